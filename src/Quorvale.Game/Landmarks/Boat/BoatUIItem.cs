/*
 * Draws one order of the boat's window as a crate and reports taps on it to the callback given by
 * its owner. Build makes the pictures, labels and animator, Init fetches the order for this row's
 * id from BoatManager and fills them, and SetLayout decides what is visible from the unlock level
 * and the packed flag. Init has to run before Level, IsUnlock or BoatItemConfig describe a real
 * order, since they start from a blank one.
 */
namespace Quorvale.Game.Landmarks;

/// <summary>One order of the boat, as a crate that closes when it is packed.</summary>
public sealed class BoatUIItem(int id, Action<BoatUIItem> onClick) : Widget
{
    private const float endScaleOfBox = 0.85f;

    private readonly Plate plate = new();
    private Image boxImage = null!;
    private Label countText = null!;
    private SceneObject lockImage = null!;
    private Label lockText = null!;

    public int Id => id;

    public BoatItemConfig BoatItemConfig { get; private set; } = new();

    /// <summary>The level, as the player sees it, from which the order can be packed.</summary>
    public int Level => BoatItemConfig.recipeConfig.UnlockLevel;

    /// <summary>
    /// The stored level is one below the level the player sees, so a stored 4 opens an order with
    /// UnlockLevel 5.
    /// </summary>
    public bool IsUnlock => DataManager.Level.Value + 1 >= Level;

    public Image itemImage { get; private set; } = null!;

    public Animator BoxAnim { get; private set; } = null!;

    public void Init()
    {
        BoatItemConfig = BoatManager.Instance.GetItemOrder(id);
        (itemImage.Sprite, countText.Text) = (BoatItemConfig.GetItem().GetRender(), $"x {BoatItemConfig.recipeConfig.Quantity}");
        lockText.SetParameter("LevelNumber", Level);
        SetLayout();
    }

    public void SetLayout()
    {
        var isOpen = IsUnlock && !BoatItemConfig.isPacked;
        lockImage.SetActive(!IsUnlock);
        itemImage.SetActive(isOpen);
        countText.SetActive(isOpen);
        boxImage.SetActive(IsUnlock);
        boxImage.Sprite = Picture.Get(BoatItemConfig.isPacked ? "boat/crate-closed" : "boat/crate-open");
        // The packed scale equals the last frame of CloseBoxAnim, so redrawing a closed crate
        // causes no jump. The reset to 1 is needed because Init reuses the widget for the next
        // order.
        boxImage.Object.LocalScale = new Vector3(BoatItemConfig.isPacked ? endScaleOfBox : 1);
    }

    public void SetSelected(bool selected) => plate.Style = selected ? Theme.HighlightedWell : Theme.Well;

    public void OnItemClick() => onClick(this);

    /// <summary>
    /// The click swing dies away: 4.5 at a quarter of the clip, -1.5 at three quarters and 0 at the
    /// end, so the crate comes to rest upright.
    /// </summary>
    protected override SceneObject Build() =>
        Clickable($"Crate{id}", Spacer(250, 270).With(plate).Containing(
                boxImage = Icon(210).At(Anchor.Center, y: -26),
                itemImage = Icon(150).At(Anchor.Center, y: 52),
                countText = Outlined(size: TextSize.Large).At(Anchor.BottomRight, -14, 8),
                lockImage =
                    Column(gap: 8, Icon("icons/lock", 110), lockText = Caption(LocalizationKeyConstant.LEVEL_WITH_NUMBER))), OnItemClick)
            .With(BoxAnim = new Animator(
                new AnimationClip("OnClickAnim_Final", 0.3f, t => boxImage.Object.Angle = 6 * MathF.Sin(t * MathF.Tau) * (1 - t)),
                new AnimationClip("CloseBoxAnim", 0.6f,
                    t => boxImage.Object.LocalScale = new Vector3(float.Lerp(1.15f, endScaleOfBox, Ease.OutBounce(t))))))
            .Object;
}
