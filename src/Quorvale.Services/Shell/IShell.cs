namespace Quorvale.Services;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IShell
{
    int TargetFrameRate { get; set; }

    void SetClipboard(string text);

    /// <summary>Hands a link to the program that handles it. False when none does.</summary>
    bool OpenLink(string url);

    /// <summary>Lets the player choose one file. The answer comes on the main thread, in a later frame.</summary>
    void PickFile(Action<FilePick> answer);

    void Quit();
}
