/*
 * Show keeps the caller's callbacks and price and fills the two texts; OK then charges the gems
 * and Cancel charges nothing. Succeed is the one path that runs the success action.
 */
namespace Quorvale.Game.Meta;

/// <summary>Sells more storage slots for gems. A short balance leaves it open while the gem shop or its offer shows.</summary>
public sealed class BuyStorageSlotsConfirmationView : BaseView
{
    /// <summary>The number of slots.</summary>
    public const string Message = "Buy Storage Slots Message";

    /// <summary>The price, as the second parameter.</summary>
    public const string OkButton = "Buy Storage Slots OK";

    private Label messegeTextParam = null!;
    private Label okButtonTextParam = null!;
    private Action? successAction;
    private Action? failAction;
    /// <summary>
    /// Amount charged, passed apart from the price text, so a caller must keep the two equal.
    /// </summary>
    private int gemsCount;

    public void Show(string messegeText, string okButtonText, int gems, Action? success, Action? fail)
    {
        Log.Debug(messegeText);
        Log.Debug(okButtonText);
        (successAction, failAction, gemsCount) = (success, fail, gems);
        // Build assigns both labels, so it must have run before this.
        messegeTextParam.SetParameter("SLOTS", messegeText);
        okButtonTextParam.SetParameter("PRICE", okButtonText);
        Show();
    }

    public void OnOkButtonClick()
    {
        if (gemsCount == 0)
        {
            Succeed();
        }
        else
        {
            // With 8 slots the price is 100, so this adds -100; the slots become 12 only once
            // Succeed is called back.
            DataManager.Gems.Add(-gemsCount, Succeed);
        }
    }

    public void OnCancleButtonClick()
    {
        Hide();
        // The storage manager passes null here, so cancelling just closes the dialog.
        failAction?.Invoke();
    }

    protected override SceneObject Build() =>
        Dialog("Storage", OnCancleButtonClick,
            messegeTextParam = Paragraph(Message, width: 640),
            Row(gap: 28,
                TextButton("Cancel", Tone.Blue, OnCancleButtonClick).Named("Cancel"),
                TextButton(OkButton, Tone.Green, OnOkButtonClick).Named("OK").Configure(button => okButtonTextParam = button.Label)));

    private void Succeed()
    {
        successAction?.Invoke();
        Hide();
    }
}
