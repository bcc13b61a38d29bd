using Quorvale.Game.Scenes;

namespace Quorvale.Game.Framework;

/// <summary>
/// The experience bar of a map's top bar, with its level badge. It moves as experience icons arrive, stops at full, and wraps
/// to the next level only when the map's level-up has been seen.
/// </summary>
public sealed class ExperienceCounter(XP experience, Label xpText, Label levelText, FillBarAnimation fillBar) : Component
{
    private Routine? xpBarAnimation;
    private Routine? levelUpXpAnimation;
    private int xp;
    private int xpTargetValue;

    /// <summary>The level shown, which is the stored level + 1.</summary>
    private int level;

    public static CurrencyAnimation Flight => VFXView.Instance.XpAnimation;

    public int ShownLevel => level;

    public static float ShareOf(int value, int target) => target == XP.NoTarget ? 1 : Maths.Clamp01((float)value / target);

    /// <summary>Shows what is stored, at once.</summary>
    public void SetXpValue()
    {
        (xp, xpTargetValue, level) = (experience.Value, experience.TergetXp, experience.level.Value + 1);
        fillBar.SetDirectFill(ShareOf(xp, xpTargetValue));
        WriteXp(xp, xpTargetValue);
        levelText.Text = $"{level}";
    }

    // The bar stops at full, whatever is stored: it wraps only once the player has closed the level-up view.
    public void OnIconArrived(int value, bool isLast)
    {
        // At the last level the text stays as it is, and the bar full.
        if (xpTargetValue == XP.NoTarget)
        {
            return;
        }

        xp = Math.Min(xp + value, xpTargetValue);
        WriteXp(xp, xpTargetValue);
        RunXpBar();
    }

    /// <summary>Takes in a new level, and waits until the bar and the icons are still before it shows it.</summary>
    public void ShowNewLevel(int newLevel)
    {
        level = newLevel + 1;
        levelUpXpAnimation?.Stop();
        levelUpXpAnimation = StartRoutine(WrapWhenIdle());

        IEnumerator<Wait> WrapWhenIdle()
        {
            while (xpBarAnimation is { IsRunning: true } || Flight.IsAnimationInProgress)
            {
                yield return Wait.NextFrame;
            }

            (xp, xpTargetValue) = (experience.Value, experience.TergetXp);
            WriteXp(xp, xpTargetValue);
            RunXpBar();

            // Timed apart from the bar, whose run the next arriving icon replaces.
            After(CurrencyCounter.RollSeconds, () => levelText.Text = $"{level}");
        }
    }

    protected override void OnCreate() => SetXpValue();

    private void RunXpBar()
    {
        xpBarAnimation?.Stop();
        xpBarAnimation = After(CurrencyCounter.RollSeconds, null);
        if (fillBar.IsRunning)
        {
            fillBar.FillAnimation(ShareOf(xp, xpTargetValue));
        }
        else
        {
            fillBar.SetDirectFill(ShareOf(xp, xpTargetValue));
        }
    }

    private void WriteXp(int value, int target) =>
        xpText.Text = target == XP.NoTarget ? MergeLocalization.GetTranslate("MaxLevel") : $"{value}/{target}";
}
