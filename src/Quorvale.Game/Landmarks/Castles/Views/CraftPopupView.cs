namespace Quorvale.Game.Landmarks;

/// <summary>Offers a craft for energy.</summary>
public sealed class CraftPopupView(Action onCraft) : CraftView("Craft For Energy", onCraft)
{
    private Label buttonTextParam => Button.Label;

    /// <param name="size">The price.</param>
    /// <param name="constant">The inline icon of its currency.</param>
    public void Show(int size, string constant)
    {
        buttonTextParam.SetParameter("ICON", constant);
        buttonTextParam.SetParameter("ENERGY", size);
        Show();
    }
}
