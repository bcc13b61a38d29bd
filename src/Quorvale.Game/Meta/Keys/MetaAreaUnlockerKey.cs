using Quorvale.Engine.Physics;
using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>
/// A key on the animal map. A tap opens the fogged cells of the lowest priority in the first open area that has any.
/// </summary>
public sealed class MetaAreaUnlockerKey : MapToken
{
    public const string PictureKey = "world/valley-key";

    /// <summary>The key as it is drawn, on the map and in flight.</summary>
    public static SpriteRenderer Picture() =>
        MapSprite(Engine.Assets.Picture.Get(PictureKey), SortLayer.PickItem).Configure(sprite => sprite.Pivot = new Vector2(0.5f));

    protected override void SaveData() => MetaAreaUnlockerKeyHelper.Instance.SaveData(this);

    protected override void Spend()
    {
        SoundManager.Instance.PlaySfx(SFXType.KeyUnlock);
        AreaManager.Instance.HealArea(this);
    }

    protected override void Forget() => MetaAreaUnlockerKeyHelper.Instance.RemoveFromList(this);

    protected override void OnAttach() =>
        Object.Containing(Picture()).With(new SortingGroup { Layer = SortLayer.PickItem }, new BoxCollider(Layers.Key) { Size = new Vector3(0.8f) });
}
