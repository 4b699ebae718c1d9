/*
 * Carries SDL's events to the runtime, the pointer and the keyboard by two paths. Most are polled
 * in Deliver, which FrameLoop calls on each pass before it steps the game. Moves to and from the
 * background reach Watch instead, on whatever thread SDL calls it, and wait in the static Pauses
 * queue until Deliver empties it.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace HarrowDeck.Desktop.Window;

/// <summary>Hands the system's events to the engine. The left button is the one touch.</summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    // Going to the background is never queued: it is only told to a watcher, on any thread.
    private static readonly ConcurrentQueue<bool> Pauses = [];
    /// <summary>
    /// SDL finds a watcher to remove by its function and its user data, so adding and removing must
    /// pass the same pair.
    /// </summary>
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, SDL_Event*, SDLBool> Watcher = &Watch;

    private readonly Runtime runtime;
    private readonly GameWindow window;

    public WindowEvents(Runtime runtime, GameWindow window)
    {
        this.runtime = runtime;
        this.window = window;
        SDL_AddEventWatch(Watcher, 0);
    }

    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Deliver(next);
        }

        // Taken out here so that the pause handlers run on the loop's thread, in the order the
        // changes came.
        while (Pauses.TryDequeue(out var paused))
        {
            runtime.ReportPause(paused);
        }
    }

    public void Dispose() => SDL_RemoveEventWatch(Watcher, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Watch(IntPtr unused, SDL_Event* happened)
    {
        if (happened->Type is SDL_EVENT_WILL_ENTER_BACKGROUND or SDL_EVENT_DID_ENTER_FOREGROUND)
        {
            // True for going to the background, false for coming back, as ReportPause expects.
            Pauses.Enqueue(happened->Type == SDL_EVENT_WILL_ENTER_BACKGROUND);
        }

        // SDL ignores a watcher's result, so this does not decide whether the event is queued.
        return true;
    }

    /// <summary>
    /// Null for a key the game does not use, which makes the key cases below pass over the event.
    /// </summary>
    private static Key? KnownKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_P => Key.P,
        SDL_Keycode.SDLK_R => Key.R,
        _ => null,
    };

    private void Deliver(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // Only sets a flag: the current pass of the loop is finished before the loop sees
                // it and ends.
                runtime.RequestQuit();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The press brings its own position, so the pointer is moved there first and the
                // touch begins in the right place even without a motion event before it.
                Pointer.Move(window.ToScreen(happened.button.x, happened.button.y));
                Pointer.Press();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Pointer.Scroll(happened.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Pointer.Leave();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                // The release of a held button may never reach a window without focus, so the
                // touch is called off now.
                Pointer.Cancel();
                break;
            case SDL_EVENT_TEXT_INPUT:
                // Typed characters come from here and not from key events, so keyboard layouts and
                // input methods are respected. SDL sends them only while the window's TakesText is
                // on.
                Keyboard.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when KnownKey(happened.key.key) is { } key:
                Keyboard.Press(key);
                break;
            case SDL_EVENT_KEY_UP when KnownKey(happened.key.key) is { } key:
                Keyboard.Release(key);
                break;
        }
    }
}
