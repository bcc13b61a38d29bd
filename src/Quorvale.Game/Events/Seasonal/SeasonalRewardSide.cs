using Quorvale.Engine.Drawing;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Look;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

/// <summary>
/// One reward of the season's road, its normal or its premium side, in one of three looks: claimable (in colour,
/// with its button, its marker and rays), claimed (grey, with a tick) or locked.
/// </summary>
public sealed class SeasonalRewardSide
{
    private const float RewardSize = 84;

    public SeasonalRewardSide(string name, Tone tone, Action onClaim)
    {
        RewardSprite = ItemIcon(RewardSize);
        RewardText = Caption(size: TextSize.Small);
        RightTick = Icon("icons/check", 44).Object;
        Button = SmallButton("Claim", tone, onClaim, 150).Named(name);
        ClaimButtonObj = Bobbing(Icon("icons/gift", 40)).Inactive();
        RewardRays = Rays(RewardSize * 1.4f).Object.Inactive();
        Face = Layered(RewardRays, RewardSprite, ClaimButtonObj.At(Anchor.TopRight));
    }

    public Image RewardSprite { get; }

    public Label RewardText { get; }

    public SceneObject RightTick { get; }

    public PushButton Button { get; }

    public SceneObject ClaimButtonObj { get; }

    public SceneObject RewardRays { get; }

    /// <summary>The picture with its rays and marker; the text, the tick and the button go where the row places them.</summary>
    public SceneObject Face { get; }

    public bool IsClaimable => Button.Object.IsActiveSelf;

    public void ShowClaimable() => Look(claimable: true, claimed: false, Material.Default);

    public void ShowClaimed() => Look(claimable: false, claimed: true, Material.Grey);

    public void ShowLocked(bool isGrey) => Look(claimable: false, claimed: false, isGrey ? Material.Grey : Material.Default);

    private void Look(bool claimable, bool claimed, Material material)
    {
        RewardSprite.Material = material;
        RightTick.SetActive(claimed);
        Button.SetActive(claimable);
        ClaimButtonObj.SetActive(claimable);
        RewardRays.SetActive(claimable);
    }
}
