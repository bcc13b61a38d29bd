using Quorvale.Engine.Drawing;
using Quorvale.Engine.Physics;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.Shop;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Meta;

/// <summary>
/// A key that lies on the animal map until it is tapped. It can be dragged anywhere; a tap opens the fogged cells of the lowest
/// priority in the first open area that has any, and the key is spent whether or not one was left.
/// </summary>
public sealed class MetaAreaUnlockerKey : Component, IFloater
{
    public const string POSITION = "Position";
    public const string PictureKey = "world/valley-key";

    private const string TutorialFirst = "Please complete Tutorial first";

    private static readonly Vector3 Unplaced = new(0, 3, 0);

    private static MetaAreaUnlockerKeyHelper Helper => MetaAreaUnlockerKeyHelper.Instance;

    /// <summary>The key as it is drawn, on the map and in flight.</summary>
    public static SpriteRenderer Picture() =>
        MapSprite(Engine.Assets.Picture.Get(PictureKey), SortLayer.PickItem).Configure(sprite => sprite.Pivot = new Vector2(0.5f));

    /// <summary>A record without a position puts the key above the middle of the map.</summary>
    public void Init(Dictionary<string, object>? record) => SetData(record);

    public void SetData(Dictionary<string, object>? record) =>
        Position = record.GetJObjectCast(POSITION, new CustomVector3(Unplaced)).GetVector();

    public void SyncPosition(Vector3 point) => Position = point;

    public Dictionary<string, object> GetSaveData() => new() { [POSITION] = new CustomVector3(Position) };

    public void SaveData() => Helper.SaveData(this);

    public void InitWithPoint() => SaveData();

    public void OnPointerDown()
    {
    }

    public void OnPointerUp() => SaveData();

    public void OnClick()
    {
        if (ITutorialManager.OfMap is { IsTutorialRunning: true })
        {
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show(TutorialFirst);
            return;
        }

        SoundManager.Instance.PlaySfx(SFXType.KeyUnlock);
        AreaManager.Instance.HealArea(this);
        RemoveObject();
    }

    public void RemoveObject()
    {
        Helper.RemoveFromList(this);
        Object.Destroy();
    }

    protected override void OnAttach() =>
        Object.Containing(Picture()).With(new SortingGroup { Layer = SortLayer.PickItem }, new BoxCollider(Layers.Key) { Size = new Vector3(0.8f) });
}
