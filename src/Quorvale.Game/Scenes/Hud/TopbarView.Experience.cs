namespace Quorvale.Game.Scenes;

public sealed partial class TopbarView
{
    private Routine? xpBarAnimation;
    private Routine? levelUpXpAnimation;
    private int xp;
    private int xpTargetValue;

    /// <summary>The level shown, which is the stored level + 1.</summary>
    private int level;

    public CurrencyAnimation XpAnimation => field ??= VFXView.Instance.XpAnimation;

    public void OnXPAddButton()
    {
        DataManager.XP.Add(DataManager.XP.TergetXp switch
        {
            < 100 => 10,
            < 1000 => 100,
            _ => 1000,
        });
        SetXpValue(DataManager.XP.Value);
    }

    private static float ShareOf(int value, int target) => target == XP.NoTarget ? 1 : Maths.Clamp01((float)value / target);

    private void SetXpValue(int value)
    {
        fillBarAnimation.SetDirectFill(ShareOf(value, DataManager.XP.TergetXp));
        WriteXp(DataManager.XP.Value, DataManager.XP.TergetXp);
        levelText.Text = $"{level}";
    }

    // The bar stops at full, whatever is stored: it wraps only once the player has closed the level-up view.
    private void SetXpAmount(int value, bool isLast)
    {
        xp = Math.Min(xp + value, xpTargetValue);
        WriteXp(xp, xpTargetValue);
        RunXpBar();
    }

    private void CheckLevelChange(int newLevel)
    {
        level = newLevel + 1;
        ItemCatalogManager.Instance.GetLevelUpRewards(level)?.GiveReward();
        if (Views.FindView<LevelUpView>() is { } levelUpView)
        {
            levelUpView.Show(newLevel, ShowNewLevel);
        }
        else
        {
            ShowNewLevel();
        }
    }

    private void ShowNewLevel()
    {
        levelUpXpAnimation?.Stop();
        levelUpXpAnimation = StartRoutine(WrapWhenIdle());

        IEnumerator<Wait> WrapWhenIdle()
        {
            while (xpBarAnimation is { IsRunning: true } || XpAnimation.IsAnimationInProgress)
            {
                yield return Wait.NextFrame;
            }

            (xp, xpTargetValue) = (DataManager.XP.Value, DataManager.XP.TergetXp);
            WriteXp(xp, xpTargetValue);
            RunXpBar();

            // Timed apart from the bar, whose run the next arriving icon replaces.
            After(CurrencyCounter.RollSeconds, () => levelText.Text = $"{level}");
        }
    }

    private void RunXpBar()
    {
        xpBarAnimation?.Stop();
        xpBarAnimation = After(CurrencyCounter.RollSeconds, null);
        if (fillBarAnimation.IsRunning)
        {
            fillBarAnimation.FillAnimation(ShareOf(xp, xpTargetValue));
        }
        else
        {
            fillBarAnimation.SetDirectFill(ShareOf(xp, xpTargetValue));
        }
    }

    private void WriteXp(int value, int target) =>
        xPText.Text = target == XP.NoTarget ? MergeLocalization.GetTranslate("MaxLevel") : $"{value}/{target}";
}
