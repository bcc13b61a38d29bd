using Quorvale.Engine.Input;

namespace Quorvale.Game.Meta;

/// <summary>The icon of an item that is carried over the storage, where the item itself hides. Any pointer-up hides it.</summary>
public sealed class UIItemSpriteHandlerView : BaseView
{
    private const float IconSize = 120;

    private Image itemSpriteRender = null!;
    private SceneObject canvas = null!;
    private bool isRenderActive;

    public UIItemSpriteHandlerView() => blockRayCast = false;

    public override ViewLayer Layer => ViewLayer.Effects;

    /// <summary>While it shows, another picture does not replace the one shown.</summary>
    public void ActiveSprite(bool active, Picture? sprite = null)
    {
        if (active && isRenderActive)
        {
            return;
        }

        isRenderActive = active;
        itemSpriteRender.Object.SetActive(active);
        if (sprite is not null)
        {
            itemSpriteRender.Sprite = sprite;
        }
    }

    /// <summary>Puts the icon under the pointer.</summary>
    public void SyncItemSpritePosWithWorldPos()
    {
        if (isRenderActive && UiEvents.ToLocal(canvas, Pointer.Position) is { } point)
        {
            itemSpriteRender.Object.Rect.AnchoredPosition = point;
        }
    }

    public void HideSprite() => ActiveSprite(false);

    protected override SceneObject Build()
    {
        itemSpriteRender = Icon(IconSize).Pinned(Anchor.Center);
        itemSpriteRender.Object.SetActive(false);
        return canvas = Overlay(itemSpriteRender);
    }

    protected override void OnStart()
    {
        base.OnStart();
        InputManager.Instance.AddListenerMouseButtonUp(OnPointerUp);
    }

    protected override void OnDestroy()
    {
        InputManager.Current?.RemoveListenerMouseButtonUp(OnPointerUp);
        base.OnDestroy();
    }

    private void OnPointerUp(Vector3 point) => HideSprite();
}
