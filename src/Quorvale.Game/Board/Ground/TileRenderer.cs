namespace Quorvale.Game.Board;

/// <summary>A square of ground. When it gets its own picture back, the fog that covered it rises and thins away.</summary>
public sealed class TileRenderer : SpriteRenderer
{
    private const float LiftSeconds = 0.9f;
    private const float LiftHeight = 0.45f;

    private Picture land;
    private Picture? fog;
    private double liftStart;

    public TileRenderer(Picture land)
    {
        Sprite = this.land = land;
        (PixelsPerUnit, SortingLayer, SortingOrder) = (GroundArt.PixelsPerUnit, SortLayer.Ground, GroundArt.TileOrder);
    }

    /// <summary>Puts other ground in place of the land, keeping the fog that may lie over it.</summary>
    public void Dress(Picture ground)
    {
        if (Sprite == land)
        {
            Sprite = ground;
        }

        land = ground;
    }

    protected override float Radius => 1;

    protected override void OnSpriteChanged(Picture? before)
    {
        // The fog lifts from the moment that the ground shows; a tile that was never fogged has none to lift.
        (fog, liftStart) = Sprite == land && before is not null ? (before, Time.Elapsed) : (null, 0);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (fog is null)
        {
            return;
        }

        if ((float)(Time.Elapsed - liftStart) / LiftSeconds is < 1 and var t)
        {
            painter.DrawPicture(fog, Bounds.Shifted(0, -LiftHeight * Ease.InQuad(t)), Color.Faded(1 - Ease.InOutSine(t)));
        }
        else
        {
            fog = null;
        }
    }
}
