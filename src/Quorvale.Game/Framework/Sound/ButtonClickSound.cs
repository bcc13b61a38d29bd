/*
 * Plays the tap sound when the button on its own object is clicked; without a button or a current
 * SoundManager it stays silent.
 */
namespace Quorvale.Game.Framework;

public sealed class ButtonClickSound : Component
{
    protected override void OnCreate() => Object.Get<Button>()?.OnClick.Add(() => SoundManager.Current?.PlaySfx(SFXType.UI_Tap));
}
