/*
 * Draws a setting as an icon, a caption and two buttons, of which ToggleSound shows one. Both
 * buttons run the same action, and a click alone does not swap them: the owner must call
 * ToggleSound with the new state.
 */
using Quorvale.Engine.Text;

namespace Quorvale.Game.Framework;

/// <summary>A setting with its switch, which shows one of two buttons.</summary>
public sealed class SettingToggleView(string term, string iconKey, Action onClick) : Widget
{
    private PushButton objButtonOn = null!;
    private PushButton objButtonOff = null!;

    public void ToggleSound(bool isOn)
    {
        objButtonOn.SetActive(isOn);
        objButtonOff.SetActive(!isOn);
    }

    protected override SceneObject Build() =>
        Row(gap: 14,
            Icon(iconKey, 64),
            Caption(term).Sized(330).Aligned(TextAlign.Left),
            objButtonOn = SmallButton("Switch On", Tone.Green, onClick, width: 130).Named(term),
            objButtonOff = SmallButton("Switch Off", Tone.Grey, onClick, width: 130).Named(term));
}
