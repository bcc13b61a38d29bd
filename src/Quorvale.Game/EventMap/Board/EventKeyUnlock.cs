using Quorvale.Game.Board;

namespace Quorvale.Game.EventMap;

/// <summary>
/// The kind "event-key": an area of an event map that opens once its key item has been found on the map. Its items hide under
/// clouds, or with <see cref="ShowItems"/> stand grey under a mist.
/// </summary>
[JsonKind("event-key")]
public sealed record EventKeyUnlock(int ItemId, int ItemLevel, bool ShowItems = false) : UnlockDefinition
{
    internal override (BaseAreaUnlocker, CloudAnimation) Build(AreaPlan area)
    {
        var key = Icon(96);
        var prompt = Make(new RemoveCloudPopupView());
        var lockObject = Signpost(
            Icon("icons/lock", 60).Pinned(Anchor.Left, x: 40),
            Layered(key).Sized(104, 104).On(Theme.Round(Tone.Cream)).Pinned(Anchor.Right, x: -40));
        var sign = Layered(lockObject, prompt.Pinned(Anchor.Top, y: 20));
        var clouds = ShowItems ? CloudBank.Thin(area, sign) : CloudBank.Thick(area, sign, lockObject, area.Center);
        return (new EventAreaUnlocker(ItemId, ItemLevel, clouds, prompt, key), clouds);
    }

    internal override void Check(ContentCheck check, string file, string path)
    {
        base.Check(check, file, path);
        check.RequireItem(ItemId, ItemLevel, file, $"{path}.itemId");
    }
}
