/*
 * Turns SDL's events into the game's input and keeps the window's state in step with them. Pump
 * drains the queue: what Translate understands goes to the world's input, and the rest goes to
 * React, which handles quitting, resizing and pausing. After the queue is empty, the cursor and
 * text input are set to what the world's input then asks for. Both are changed only when the wish
 * differs from the last one.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Tomble.Desktop;

public sealed unsafe partial class GameWindow
{
    private static readonly TimeSpan SettleTime = TimeSpan.FromMilliseconds(300);

    private SDL_Cursor* handCursor;
    private bool showsHand, isTyping;
    /// <summary>
    /// Stopwatch timestamp of the last size change. Each new one restarts the settle time.
    /// </summary>
    private long resizedAt;

    public bool IsMinimised { get; private set; }

    /// <summary>The window's edge is still being dragged, so new sizes of pictures are not worth making yet.</summary>
    internal bool IsResizing => Stopwatch.GetElapsedTime(resizedAt) < SettleTime;

    /// <summary>Hands everything that has happened since the last call to the world.</summary>
    public void Pump(World world)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (Translate(next) is { } input)
                world.Input.Add(input);
            else
                React(next.Type, world);
        }
        ShowHand(world.Input.IsOverControl);
        AcceptText(world.Input.WantsText);
    }

    /// <summary>
    /// The ranges rely on Key listing letters, digits and function keys in sequence: C is two past
    /// A, so it gives Key.A + 2. Keypad digits fall through to None.
    /// </summary>
    private static Key KeyOf(uint code) => code switch
    {
        SDLK_ESCAPE => Key.Escape,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_TAB => Key.Tab,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        _ => Key.None,
    };

    /// <summary>
    /// Null sends the event on to React. Other mouse buttons and repeated key presses end up there
    /// too and are ignored. A key without a mapping still gives an event, with Key.None.
    /// </summary>
    private InputEvent? Translate(SDL_Event next) => next.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new(InputKind.PointerMove, ScreenPoint(next.motion.x, next.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new(next.button.down ? InputKind.PointerDown : InputKind.PointerUp, ScreenPoint(next.button.x, next.button.y)),
        SDL_EVENT_MOUSE_WHEEL => new(InputKind.Wheel, new Vector2(next.wheel.x, next.wheel.y)),
        SDL_EVENT_KEY_DOWN when !next.key.repeat => new(InputKind.Key, Key: KeyOf((uint)next.key.key)),
        SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: next.text.GetText() ?? ""),
        _ => null,
    };

    /// <summary>
    /// From window coordinates, y down, to the game's, with the origin at the bottom left of its
    /// area. With an area from (0, 125) to (1000, 875), the point (300, 200) becomes (300, 675).
    /// Points on the letterbox bars fall outside 0 to ScreenSize.
    /// </summary>
    private Vector2 ScreenPoint(float x, float y) => new(x - area.Min.X, area.Max.Y - y);

    private void React(SDL_EventType type, World world)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                world.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Comes before Resize, because ScreenSize reads the area that Measure works out.
                Measure();
                resizedAt = Stopwatch.GetTimestamp();
                world.Resize(ScreenSize);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.SetPaused(type == SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Restoring and maximising both clear the flag, and with it the pause.
                IsMinimised = type == SDL_EVENT_WINDOW_MINIMIZED;
                world.SetPaused(IsMinimised);
                break;
        }
    }

    private void ShowHand(bool hand)
    {
        if (hand == showsHand)
            return;
        showsHand = hand;
        // Made at the first need and kept, so later changes reuse it.
        if (handCursor == null)
            handCursor = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetCursor(hand ? handCursor : SDL_GetDefaultCursor());
    }

    private void AcceptText(bool typing)
    {
        // SDL sends text events only while text input is started, so the Text case in Translate
        // depends on this.
        if (typing != isTyping)
            _ = typing ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        isTyping = typing;
    }
}
