/*
 * Shows one saved point record as a token on the map and writes its moves back into that same
 * record. OnAttach must come before Init, which sets the picture on the icon made there. Saving
 * and removal go through EventPointObjectHelper, which keeps the list of tokens.
 */
using Quorvale.Engine.Physics;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>A token of event points floating over the map. A quick tap collects it; a longer touch moves it.</summary>
public sealed class EventPointObject : Component, IFloater
{
    private SpriteRenderer icon = null!;
    private EventPointDataConfig eventPointDataConfig = new();

    public EventPointDataConfig EventPointDataConfig => eventPointDataConfig;

    public void Init(EventPointDataConfig dataConfig, bool canSaveData)
    {
        eventPointDataConfig = dataConfig;
        Object.Position = dataConfig.potision.GetVector();
        icon.Sprite = PassiveEventManager.Current?.GetEventNotificationIcon(dataConfig.eventID) ?? Picture.Get("icons/star");
        // The helper passes false when it rebuilds tokens from the save, since their records are
        // already stored.
        if (canSaveData)
        {
            SaveData();
        }
    }

    public void SyncPosition(Vector3 point)
    {
        Object.Position = point;
        // Only the record in memory changes here; OnPointerUp asks for the save.
        eventPointDataConfig.potision = new(point);
    }

    /// <summary>Gives the token's points to its event, which refuses them once it no longer runs, and takes the token away.</summary>
    public void OnClick()
    {
        PassiveEventManager.Current?.AddEventPoint(eventPointDataConfig.eventID, eventPointDataConfig.point, Object.Position);
        RemoveObject();
    }

    public void SaveData() => EventPointObjectHelper.Current?.SaveData(this);

    public void RemoveObject()
    {
        // Leaving the helper's list also takes the record out of the save, so the token does not
        // return at the next load.
        EventPointObjectHelper.Current?.RemoveFromList(this);
        Object.Destroy();
    }

    public void OnPointerDown()
    {
    }

    public void OnPointerUp() => SaveData();

    protected override void OnAttach()
    {
        icon = MapSprite(null, SortLayer.PickItem).Configure(sprite => sprite.Pivot = new Vector2(0.5f));
        icon.Object.LocalScale = new Vector3(0.6f);
        var body = new SceneObject("Body").Containing(icon);
        // The body bobs inside Object, so the swing of 0.08 either way never alters the position
        // that is saved.
        var bob = new AnimationClip("Bob", 2, t => body.LocalPosition = MapSpace.Up * (0.08f * MathF.Sin(t * MathF.Tau)), Loops: true);
        Object.Containing(body).With(
            new SortingGroup { Layer = SortLayer.PickItem },
            new BoxCollider(Layers.EventToken) { Size = new Vector3(0.7f) },
            new Animator(bob) { DefaultState = bob.Name });
    }
}
