namespace Quorvale.Services;

/// <summary>The store's record of this installation.</summary>
public interface IInstallSource
{
    void Query(Action<InstallDetails> answer);
}
