namespace Quorvale.Services;

/// <summary>No store was involved, so only what the device itself knows is reported.</summary>
internal sealed class LocalInstallSource(IDevice device, AnswerQueue answers) : IInstallSource
{
    public void Query(Action<InstallDetails> answer) =>
        answers.Post(() => answer(new InstallDetails { Source = device.InstallMode, InstallVersion = device.Version }));
}
