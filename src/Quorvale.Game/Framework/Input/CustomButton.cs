namespace Quorvale.Game.Framework;

/// <summary>A button of which only one can be clicked in a frame.</summary>
public class CustomButton : Button
{
    private static bool isButtonClick;

    static CustomButton() => Statics.ResetOnBoot(() => isButtonClick = false);

    public override void OnPointerClick()
    {
        if (isButtonClick)
        {
            return;
        }

        // The click may switch this button off, which would kill a reset running on it.
        isButtonClick = true;
        EventSystemHelper.Instance.StartRoutine(WaitForFrame());
        base.OnPointerClick();
    }

    private static IEnumerator<Wait> WaitForFrame()
    {
        yield return Wait.EndOfFrame;
        isButtonClick = false;
    }
}
