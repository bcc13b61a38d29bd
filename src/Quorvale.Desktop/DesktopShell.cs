/*
 * Serves the game's requests to the system through SDL. A picked file travels from the dialog's
 * thread through a queue to DeliverPick, which the game loop calls in its frames and which posts
 * the callback. Quit only raises a flag that ends that loop.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvale.Desktop;

internal sealed unsafe class DesktopShell(GameWindow window) : IShell
{
    public const int HighestFrameRate = 60;

    // The system's file dialog answers on a thread of its own.
    private static readonly ConcurrentQueue<FilePick> Picks = [];

    private Action<FilePick>? awaitingPick;

    /// <summary>
    /// Never below 1, as the loop divides by it: 0 becomes 1, and 144 becomes 60.
    /// </summary>
    public int TargetFrameRate
    {
        get;
        set => field = Math.Clamp(value, 1, HighestFrameRate);
    } = HighestFrameRate;

    public bool IsQuitting { get; private set; }

    public void SetClipboard(string text) => SDL_SetClipboardText(text);

    public bool OpenLink(string url) => SDL_OpenURL(url);

    public void PickFile(Action<FilePick> answer)
    {
        // While a dialog is open, a new request only replaces the callback that gets its answer.
        var isDialogOpen = awaitingPick is not null;
        awaitingPick = answer;
        if (!isDialogOpen)
        {
            SDL_ShowOpenFileDialog(&OnPicked, 0, window.Handle, null, 0, (byte*)null, false);
        }
    }

    public void Quit() => IsQuitting = true;

    /// <summary>Brings the file dialog's answer to the main thread.</summary>
    public void DeliverPick(AnswerQueue answers)
    {
        if (awaitingPick is { } answer && Picks.TryDequeue(out var pick))
        {
            awaitingPick = null;
            answers.Post(() => answer(pick));
        }
    }

    /// <summary>
    /// A null list means the dialog failed, and a null first entry that nothing was chosen. The
    /// path is copied to a managed string before SDL's memory goes.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnPicked(nint state, byte** files, int filter) => Picks.Enqueue(
        files is null ? FilePick.Unavailable
        : Marshal.PtrToStringUTF8((nint)files[0]) is { } path ? FilePick.Picked(path)
        : FilePick.Cancelled);
}
