/*
 * Shows a save's level, coins, gems and experience on a card, above whatever footer the caller
 * passes in. Build creates the four labels that Fill writes to, so Fill must not run before it.
 */
namespace Quorvale.Game.State;

/// <summary>One side of the conflict dialog: where a save is kept, and how far it has come.</summary>
public sealed class SaveSummary(string titleTerm, string iconKey, params INode[] footer) : Widget
{
    private Label levelText = null!;
    private Label coinText = null!;
    private Label gemsText = null!;
    private Label xpText = null!;

    public void Fill(int level, int coins, int gems, int experience)
    {
        // Levels are counted from 0, so a stored 0 is shown as level 1.
        levelText.SetParameter("LevelNumber", $"{level + 1}");
        coinText.Text = $"{Constant.CoinIcon} {coins}";
        gemsText.Text = $"{Constant.GemsIcon} {gems}";
        xpText.Text = $"{Constant.XPIcon} {experience}";
    }

    protected override SceneObject Build() =>
        Card([
            Heading(titleTerm),
            Icon(iconKey, 140),
            Well(levelText = Heading("Level With LevelNumber").Sized(380), coinText = Caption(), gemsText = Caption(), xpText = Caption()),
            .. footer,
        ]);
}
