/*
 * Drives the game at up to about 60 frames a second: Run gathers input, passes on focus and pause,
 * steps the app by the measured time and has the window present. ReadInput hands clicks, wheel,
 * keys and text to app.Input, and SetPointer turns window places into view pixels. A closed window
 * and a signal both set ending, which is checked between frames, so Quit follows a finished frame.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>Runs a launch in the window until the player closes it or the system asks it to end.</summary>
sealed class GameLoop(App app, GameWindow window)
{
    const int MinimisedNapMs = 100;

    static readonly TimeSpan frameTime = TimeSpan.FromSeconds(1 / 60.0), swapAllowance = TimeSpan.FromMilliseconds(1);
    static readonly (KeyboardKey Physical, Key Key)[] keys =
    [
        (KeyboardKey.Escape, Key.Back), (KeyboardKey.Q, Key.Q), (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
    ];

    /// <summary>
    /// Volatile because signal handlers run on another thread than the loop.
    /// </summary>
    volatile bool ending;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        for (var last = Stopwatch.GetTimestamp(); !ending;)
        {
            // Input is read all through the wait for the next frame, so that a quick click is not missed.
            for (ReadInput(); Stopwatch.GetElapsedTime(last) < frameTime - swapAllowance; ReadInput()) Thread.Sleep(1);
            var seconds = (float)Stopwatch.GetElapsedTime(last).TotalSeconds;
            last = Stopwatch.GetTimestamp();

            var minimised = Raylib.IsWindowMinimized();
            app.SetFocus(Raylib.IsWindowFocused() && !minimised);
            app.SetPaused(window, minimised);
            if (minimised)
            {
                // As last has already moved on, the first step after restoring covers about one
                // nap, not the whole time minimised.
                Thread.Sleep(MinimisedNapMs);
                continue;
            }
            app.ViewSize = window.View.Size;
            app.Step(seconds);
            window.Present();
        }
        app.Quit();
    }

    /// <summary>
    /// Cancel stops the signal's default ending of the process, so that Run can still reach Quit.
    /// </summary>
    void End(PosixSignalContext signal) => signal.Cancel = ending = true;

    void ReadInput()
    {
        var input = app.Input;
        var clicks = ButtonEvents.Around(Raylib.PollInputEvents);
        if (Raylib.WindowShouldClose()) ending = true;

        foreach (var (held, place) in clicks) SetPointer(place, held);
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);
        // True only in the poll that saw the press, then null while the button stays down, so a
        // drag just moves the pointer.
        SetPointer(Raylib.GetMousePosition(), !down ? false : Raylib.IsMouseButtonPressed(MouseButton.Left) ? true : null);
        input.RollWheel(Raylib.GetMouseWheelMoveV().Y);

        while (Raylib.GetKeyPressed() is not 0 and var pressed)
        {
            foreach (var (physical, key) in keys)
            {
                if ((int)physical == pressed) input.PressKey(key);
            }
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) input.PressKey(Key.Backspace);
        while (Raylib.GetCharPressed() is not 0 and var character) input.Type(char.ConvertFromUtf32(character));
    }

    void SetPointer(Vector2 windowPlace, bool? held)
    {
        // Window units become pixels, then Y is flipped to count from the bottom: with 960 units
        // on 1920 pixels, (100, 240) gives (200, 480), then (200, 1440).
        var pixel = windowPlace * GameWindow.PixelSize.Y / Math.Max(Raylib.GetScreenHeight(), 1);
        app.Input.MovePointer(pixel with { Y = GameWindow.PixelSize.Y - pixel.Y } - window.View.Min);
        if (held == true) app.Input.PressPointer();
        if (held == false) app.Input.ReleasePointer();
    }
}
