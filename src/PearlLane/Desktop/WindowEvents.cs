/*
 * Drains SDL's event queue once a frame and passes on what the game uses: keys, pointers and
 * scrolling to the shared InputQueue, quitting and minimising to App. Handle sorts the events,
 * while PointMouse and Touch turn positions into the pixels that Display.Size is measured in.
 * GameWindow calls IgnoreNextMotion when it changes the cursor, and a return of focus does the
 * same.
 */
using PearlLane.Platform.Input;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace PearlLane.Desktop;

/// <summary>Turns the window's events into the game's input.</summary>
internal sealed unsafe class WindowEvents(SDL_Window* window)
{
    /// <summary>Catching the pointer warps it, and what is reported of that must not turn the view.</summary>
    private const int FramesToSettle = 2;

    /// <summary>
    /// The index is a finger's number for as long as it is down, and null marks a free slot.
    /// </summary>
    private readonly List<SDL_FingerID?> fingers = [];
    private int unsettledFrames;

    private static InputQueue Queue => App.Input.Queue;

    public void IgnoreNextMotion() => unsettledFrames = FramesToSettle;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
        // Counted after the queue is empty. A cursor change between pumps mutes the next two; a
        // return of focus during a pump mutes the rest of it and the next.
        if (unsettledFrames > 0) unsettledFrames--;
    }

    /// <summary>
    /// Scancodes are positions, so W, A, S and D stay together on any keyboard layout. Null drops
    /// the key.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode position) => position switch
    {
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_C => Key.C,
        SDL_SCANCODE_E => Key.E,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        _ => null,
    };

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && KeyAt(e.key.scancode) is { } key:
                Queue.SetKey(key, e.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                PointMouse(PointerPhase.Moved, e.motion.x, e.motion.y);
                // Only the turning of the view is muted; the pointer's position above still goes
                // through. SDL's y grows downwards, so it is negated to make up positive.
                if (unsettledFrames == 0 && SDL_GetKeyboardFocus() == window) Queue.MoveMouse(new Vector2(e.motion.xrel, -e.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PointMouse(e.button.down ? PointerPhase.Pressed : PointerPhase.Released, e.button.x, e.button.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                // The right button is held like a key, while the left one acts as the pointer.
                Queue.SetKey(Key.MouseRight, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Queue.Scroll(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN: Touch(PointerPhase.Pressed, e.tfinger); break;
            case SDL_EVENT_FINGER_MOTION: Touch(PointerPhase.Moved, e.tfinger); break;
            case SDL_EVENT_FINGER_UP: Touch(PointerPhase.Released, e.tfinger); break;
            case SDL_EVENT_FINGER_CANCELED: Touch(PointerPhase.Cancelled, e.tfinger); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: Queue.LoseFocus(); break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED: IgnoreNextMotion(); break;
            case SDL_EVENT_WINDOW_MINIMIZED: App.SetInBackground(true); break;
            case SDL_EVENT_WINDOW_RESTORED: App.SetInBackground(false); break;
        }
    }

    /// <summary>
    /// SDL reports window coordinates, so at a density of 2 the point (100, 50) becomes (200, 100).
    /// </summary>
    private void PointMouse(PointerPhase phase, float x, float y) =>
        Queue.Point(new PointerEvent(PointerEvent.Mouse, phase, new Vector2(x, y) * SDL_GetWindowPixelDensity(window)));

    private void Touch(PointerPhase phase, SDL_TouchFingerEvent finger)
    {
        if (phase == PointerPhase.Pressed && !fingers.Contains(null)) fingers.Add(null);
        // A press takes the first free slot, and other phases look for their own finger. If A and
        // B hold 0 and 1 and A lifts, the next finger gets 0 while B keeps 1.
        var slot = fingers.IndexOf(phase == PointerPhase.Pressed ? null : finger.fingerID);
        // A finger whose press was not seen, or that has already ended, is ignored.
        if (slot < 0) return;

        fingers[slot] = phase is PointerPhase.Pressed or PointerPhase.Moved ? finger.fingerID : null;
        // Slot 0 follows directly after the mouse's number. Finger positions run from 0 to 1, so
        // the middle of 1280x720 is (640, 360).
        Queue.Point(new PointerEvent(PointerEvent.Mouse + 1 + slot, phase, new Vector2(finger.x, finger.y) * App.Display.Size));
    }
}
