namespace Quorvale.Game.State;

/// <summary>Stands first in "Intro", where it ends the write freeze of <see cref="PlayerPrefbsHelper.RestartOnReplacedSave"/>.</summary>
public sealed class WriteResumer : Component
{
    protected override void OnCreate() => PlayerPrefbsHelper.ResumeWrites();
}
