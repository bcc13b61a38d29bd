namespace Quorvale.Game.Producers;

public static class ItemPopupExtensions
{
    public static void HideIfOpen(this BaseItemPopup popup)
    {
        if (popup.IsActive)
        {
            popup.Hide();
        }
    }

    /// <summary>What a tap on an item does to its pop-up: closes it when it is open, and otherwise opens it.</summary>
    public static void Toggle(this BaseItemPopup popup, Action open)
    {
        if (popup.IsActive)
        {
            popup.Hide();
        }
        else
        {
            open();
        }
    }
}
