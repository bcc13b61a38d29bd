using System.Runtime.InteropServices;

namespace Quorvale.Desktop;

/// <summary>Hands the system's events to the engine.</summary>
internal static unsafe class WindowEvents
{
    // A signal may come before the window can take events, while the game still starts; it is kept until the first pump.
    private static volatile bool isSignalled;

    /// <summary>Takes every waiting event, and tells whether one of them, or a signal, asked to close the window.</summary>
    public static bool Pump(GameWindow window)
    {
        var isCloseRequested = isSignalled;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            isCloseRequested |= next.Type == SDL_EventType.SDL_EVENT_QUIT;
            window.Follow(next.Type);
            Report(next, window);
        }

        return isCloseRequested;
    }

    public static void Await(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    /// <summary>
    /// Makes a signal close the window, so that it too goes through the game's own quit, also when it comes while the game
    /// starts. The quit event wakes a loop that waits for events.
    /// </summary>
    public static PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        isSignalled = true;
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    });

    private static void Report(in SDL_Event happened, GameWindow window)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.ReportMove(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.ReportMove(window.ToScreen(happened.button.x, happened.button.y));
                Pointer.ReportPress();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.ReportRelease();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.ReportWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Pointer.ReportFocusLost();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(happened.key.key) is { } key && !(key == Key.Escape && happened.key.repeat):
                Keyboard.ReportKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                Keyboard.ReportText(text);
                break;
        }
    }

    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };
}
