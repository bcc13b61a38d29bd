namespace Quorvale.Game.Landmarks;

/// <summary>A castle's bare walls, with a place for each of its pieces.</summary>
public sealed class CastleRuin(Picture picture, Picture? piece, int pieceCount) : Component
{
    private const float PieceScale = 0.6f;

    /// <summary>Where the pieces stand in the picture of a ruin, from its middle, in the order in which they are delivered.</summary>
    private static readonly Vector2[] Spots = [new(-42, 7), new(42, 7), new(0, 31), new(0, -17)];

    /// <summary>A ruin that waits for one piece keeps its place in the middle, between the first two spots.</summary>
    private static readonly Vector2[] OneSpot = [new(0, 7)];

    private readonly List<SceneObject> buildingPlaces = [];
    private readonly List<SceneObject> greenButtons = [];
    private readonly List<SceneObject> building = [];
    private int delivered;

    public static int MostPieces => Spots.Length;

    /// <summary>The walls, the pieces, whether delivered or still only ghosts, and the mark of the next one.</summary>
    public IEnumerable<SpriteRenderer> Pictures => Object.GetInChildren<SpriteRenderer>();

    public void ShowDelivered(int count)
    {
        delivered = count;
        for (var slot = 0; slot < pieceCount; slot++)
        {
            building[slot].SetActive(slot < count);
            buildingPlaces[slot].SetActive(slot >= count);
        }

        MarkSlot(count);
    }

    public void FlyIn(int slot, Vector3 startPos)
    {
        MarkSlot(slot);
        CastleAndMineHelper.Instance.StartRoutine(PieceFlight.DoAnimateCastlePlace(building[slot], startPos, SpotOf(slot), PieceScale, () =>
        {
            Object.LocalScale = Vector3.One;
            this.PunchScale(new Vector3(-0.1f), 0.25f);
            MarkSlot(delivered);
            SoundManager.Instance.PlaySfx(SFXType.ObjectSnap);
        }));
    }

    protected override void OnAttach()
    {
        var castleBase = MapSprite(picture).Configure(sprite => sprite.Pivot = LandmarkDefinition.GroundMiddle);
        for (var slot = 0; slot < pieceCount; slot++)
        {
            building.Add(PieceAt(slot).Object);
            buildingPlaces.Add(PieceAt(slot).Configure(ghost => (ghost.Material, ghost.Color) = (Material.Grey, Palette.Ghost)).Object);
            greenButtons.Add(MapSign("icons/plus", Tone.Green, 42).Placed(SpotOf(slot)));
        }

        var placementObject = new SceneObject("Pieces").Containing([.. buildingPlaces, .. building, .. greenButtons]);
        Object.Containing(castleBase, placementObject);
    }

    private Vector2[] PieceSpots => pieceCount == 1 ? OneSpot : Spots;

    private Vector3 SpotOf(int slot) => MapSpace.OnScreen(PieceSpots[slot].X, PieceSpots[slot].Y) / ArtPixelsPerUnit;

    private SpriteRenderer PieceAt(int slot) => MapSprite(piece, order: 1 + PieceSpots.Count(other => other.Y > PieceSpots[slot].Y))
        .Placed(SpotOf(slot)).Configure(sprite => sprite.Object.LocalScale = new Vector3(PieceScale));

    private void MarkSlot(int marked)
    {
        foreach (var (slot, mark) in greenButtons.Index())
        {
            mark.SetActive(slot == marked);
        }
    }
}
