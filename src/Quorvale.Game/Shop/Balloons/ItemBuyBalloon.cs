/*
 * Moves in one of two ways: while CanMove is set it drifts diagonally, otherwise it glides to
 * targetPos, which SyncPosition updates. A press or a tap halts it, and letting go or closing the
 * pop-up sets it drifting again. A new balloon takes its item and is then saved, while a restored
 * one reads the item from its record. A purchase, the world's end and a new hero all end in Leave,
 * which removes the balloon from the save and the map.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Producers;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>Drifts across the map with one item for sale, until it is bought, blows away or a new hero arrives.</summary>
/// <param name="pictureKey">The balloon's own picture, which differs by map.</param>
public sealed class ItemBuyBalloon(BaseItemBuyBalloonBehaviuor itemBuyBalloonBehaviuor, string pictureKey = "world/balloon") : Balloon
{
    private const string ITEMID = "itemId";
    private const string ITEMLEVEL = "itemLevel";
    // Slow enough that a click aimed where the balloon was a moment before still meets it, even at the closest zoom.
    private const float speed = 0.03f;
    private const float followSpeed = 18;

    /// <summary>
    /// Not of unit length: at speed 0.03 the balloon covers about 0.03 × 1.41 = 0.042 units a
    /// second.
    /// </summary>
    private static readonly Vector3 Drift = Vector3.UnitX + Vector3.UnitZ;

    private readonly SpriteRenderer render = Centred(null, order: 2);
    private int itemId;
    private int itemLevel;
    private Vector3 targetPos;

    public override void InitWithItem(int itemId, int itemLevel)
    {
        // The item is set first, since saving reads these fields through GetSaveData.
        SetItem(itemId, itemLevel);
        itemBuyBalloonBehaviuor.SaveBalloon(this);
    }

    public override void Init(Dictionary<string, object> data)
    {
        base.Init(data);
        SetItem(data.GetConverted<int>(ITEMID), data.GetConverted<int>(ITEMLEVEL));
    }

    public override Dictionary<string, object> GetSaveData() => new(base.GetSaveData()) { [ITEMID] = itemId, [ITEMLEVEL] = itemLevel };

    public override void OnPointerDown() => Halt();

    public override void SyncPosition(Vector3 point) => targetPos = point;

    public override void OnPointerUp()
    {
        CanMove = true;
        itemBuyBalloonBehaviuor.SaveBalloon(this);
    }

    public override void OnClick()
    {
        Halt();
        GameplayUIManager.Instance.GetView<SpecialOfferPopUp>().Show(itemId, itemLevel, GiveReward, () => CanMove = true);
        AnalyticsEventManager.Instance.LogEvent_IAPBalloonData(itemId, itemLevel, "Attampted");
    }

    public override bool HasSameBalloon(int itemId, int level) => (this.itemId, itemLevel) == (itemId, level);

    protected override void OnAttach()
    {
        var load = new SceneObject("Load").Placed(MapSpace.OnScreen(0, -1.5f)).Containing(Centred("world/bubble", order: 1), render);
        (load.LocalScale, render.Object.LocalScale) = (new Vector3(0.75f), new Vector3(0.85f));
        BuildBalloon(pictureKey, loadDepth: 1.1f, load);
    }

    protected override void OnStart()
    {
        base.OnStart();
        CharacterManager.Current?.RegisterOnCharacterAdded(Leave);
    }

    protected override void OnFrame()
    {
        if (CanMove)
        {
            Position += Drift * speed * Time.Delta;
        }
        else if (Vector3.Distance(Position, targetPos) is > 0 and var distance)
        {
            // Dividing by the distance makes the pace steady, and the cap stops it overshooting.
            // With a Delta of 0.02 the step is 0.36: from 3.6 away the share is 0.1, from 0.2 away
            // it is capped at 1.
            Position = Vector3.Lerp(Position, targetPos, MathF.Min(1, followSpeed * Time.Delta / distance));
        }
    }

    protected override void OnWorldEnd() => Leave();

    /// <summary>
    /// Aiming at its own place keeps it still until SyncPosition moves the target; an older target
    /// would pull it away.
    /// </summary>
    private void Halt() => (CanMove, targetPos) = (false, Position);

    private void SetItem(int id, int level) =>
        (itemId, itemLevel, render.Sprite) = (id, level, ItemCatalogManager.Instance.GetItemRender(id, level));

    private void GiveReward()
    {
        // The balloon may be gone by the time the purchase goes through, or the board may have no
        // room; either way the item goes into a bubble.
        if (!this.IsAlive() || !AreaManager.Instance.AddItem(this, itemId, itemLevel, isReady: true))
        {
            itemBuyBalloonBehaviuor.AddRewardBubble(itemId, itemLevel);
        }

        SoundManager.Instance.PlaySfx(SFXType.Sweep);
        itemBuyBalloonBehaviuor.AnalyticsEvent(itemId, itemLevel);
        Leave();
    }

    private void Leave()
    {
        itemBuyBalloonBehaviuor.RemoveBalloon(this);
        Object.Destroy();
    }
}
