using System.Diagnostics.CodeAnalysis;
using Quorvale.Engine.Physics;
using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>
/// A clover that a seasonal piece dropped. A tap spends its points on the fogged cells of the seasonal area.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "POINTS is the saved key, Points the clover's points.")]
public sealed class SeasonalEventClover : MapToken
{
    public const string POINTS = "Points";
    public const string PictureKey = "icons/trade-point";

    private int points;

    public int Points => points;

    /// <summary>The clover as it is drawn, on the map and in flight.</summary>
    public static SpriteRenderer Picture() =>
        MapSprite(Engine.Assets.Picture.Get(PictureKey), SortLayer.PickItem).Configure(sprite =>
            (sprite.Pivot, sprite.PixelsPerUnit) = (new Vector2(0.5f), sprite.Sprite!.Size.X / 0.7f));

    /// <summary>What the record lacks keeps its default: the place above the middle of the map, and the points held.</summary>
    public override void SetData(Dictionary<string, object>? record)
    {
        base.SetData(record);
        points = record.GetConverted(POINTS, points);
    }

    public void SetPoints(int value) => points = value;

    public override Dictionary<string, object> GetSaveData() => new(base.GetSaveData()) { [POINTS] = points };

    protected override void SaveData() => SeasonalEventCloverHelper.Current?.SaveData(this);

    protected override void Spend()
    {
        SoundManager.Instance.PlaySfx(SFXType.SeasonClover);
        AreaManager.Instance.HealSeasonalEventCell(points, this);
    }

    protected override void Forget() => SeasonalEventCloverHelper.Current?.RemoveFromList(this);

    protected override void OnAttach() => Object.Containing(Picture())
        .With(new SortingGroup { Layer = SortLayer.PickItem }, new BoxCollider(Layers.SeasonalClover) { Size = new Vector3(0.7f) });
}
