using System.Diagnostics.CodeAnalysis;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Physics;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.Shop;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

/// <summary>
/// A clover that a seasonal piece dropped. It lies on the map until it is tapped, and can be dragged anywhere; a tap
/// spends its points on the fogged cells of the seasonal area, and the clover is gone whether or not one was left.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "POINTS is the saved key, Points the clover's points.")]
public sealed class SeasonalEventClover : Component, IFloater
{
    public const string POSITION = "Position";
    public const string POINTS = "Points";
    public const string PictureKey = "icons/trade-point";

    private const string TutorialFirst = "Please complete Tutorial first";

    private static readonly Vector3 Unplaced = new(0, 3, 0);

    private int points;

    public int Points => points;

    private static SeasonalEventCloverHelper? Helper => SeasonalEventCloverHelper.Current;

    /// <summary>The clover as it is drawn, on the map and in flight.</summary>
    public static SpriteRenderer Picture() =>
        MapSprite(Engine.Assets.Picture.Get(PictureKey), SortLayer.PickItem).Configure(sprite =>
            (sprite.Pivot, sprite.PixelsPerUnit) = (new Vector2(0.5f), sprite.Sprite!.Size.X / 0.7f));

    public void Init(Dictionary<string, object>? data) => SetData(data);

    /// <summary>What the record lacks keeps its default: the place above the middle of the map, and the points held.</summary>
    public void SetData(Dictionary<string, object>? data)
    {
        Position = data.GetJObjectCast(POSITION, new CustomVector3(Unplaced)).GetVector();
        points = data.GetConverted(POINTS, points);
    }

    public void SetPoints(int value) => points = value;

    public Dictionary<string, object> GetSaveData() => new() { [POSITION] = new CustomVector3(Position), [POINTS] = points };

    public void SyncPosition(Vector3 point) => Position = point;

    public void OnPointerDown()
    {
    }

    public void OnPointerUp() => Helper?.SaveData(this);

    public void OnClick()
    {
        if (ITutorialManager.OfMap is { IsTutorialRunning: true })
        {
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show(TutorialFirst, 1);
            return;
        }

        SoundManager.Instance.PlaySfx(SFXType.SeasonClover);
        AreaManager.Instance.HealSeasonalEventCell(points, this);
        Helper?.RemoveFromList(this);
        Object.Destroy();
    }

    protected override void OnAttach() => Object.Containing(Picture())
        .With(new SortingGroup { Layer = SortLayer.PickItem }, new BoxCollider(Layers.SeasonalClover) { Size = new Vector3(0.7f) });
}
