/*
 * Makes the random player's moves, one Act call at a time from the loop in Play. Act rolls a
 * number to choose a move, runs it and then lets some frames pass. Frames drive Check, which can
 * throw out of the middle of a move. The rolls come from one seeded dice, so adding, dropping or
 * reordering one changes the rest of the run for a given seed. Do notes a move before making it,
 * so that a failure report still names the move that failed.
 */
namespace Quorvel.Playtest;

public sealed partial class Monkey
{
    const int MostFailedSolves = 25;
    const float BirdPatience = 40;

    static readonly Vector2[] windows = [new(360, 640), new(540, 960), new(540, 1170), new(768, 1024), new(1920, 1080)];
    static readonly string[] words = ["Ana", "12", "<size=300>", "ورد", "花", " ", "-1"];

    readonly Dictionary<string, int> tapCounts = [];
    /// <summary>
    /// Solves given up since the last win; the 26th in a row raises the alarm.
    /// </summary>
    int failedSolves;

    Vector2 Anywhere => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    void Act()
    {
        // The first arm goes before the roll: after more than 7.5 s without a response, with the
        // board in view, the move is Solve. Otherwise each arm gets its share of 200 numbers, so
        // 80 to 109 gives Solve 30 chances. A roll of 184 to 191 outside the flower room falls
        // through to the short wait.
        Action action = dice.Next(200) switch
        {
            // A guided first level locks every button; the way on is to solve it.
            _ when BlockedFor > LongestBlock / 4 && BoardIsInView => Solve,
            < 80 => TapControl,
            < 110 => Solve,
            < 135 => TapAnywhere,
            < 155 => Drag,
            < 163 => () => Do("back key", game.Back),
            < 167 => () => Do("wheel", () => game.App.Input.RollWheel(dice.Next(-5, 6))),
            < 171 => () => Do("typing", () => game.Type(Pick(words))),
            < 174 => () => Do("resize", () => game.App.ViewSize = GameWindow.ViewIn(Pick(windows)).Size),
            < 177 => Minimise,
            < 179 => () => Do("clock jump", () => game.Setup.Clock.Now += TimeSpan.FromHours(dice.Next(-30, 60))),
            < 180 => () => Do("restart", () => game = Watched(game.Restart(TimeSpan.FromMinutes(dice.Next(2000))))),
            < 184 => VisitRoom,
            < 192 when Scenes.ActiveName == ShareKey.FlowerRoom => () => Do("idle", () => game.Wait(BirdPatience)),
            _ => () => game.Wait(dice.NextSingle() * 3),
        };
        action();
        // From 1 to 1 + 3 * 14 = 43 frames. Play's loop counts frames, so even a move that did
        // nothing has to be followed by one, or the run might not end.
        game.Frames(1 + dice.Next(4) * dice.Next(15));
    }

    T Pick<T>(IReadOnlyList<T> items) => items[dice.Next(items.Count)];

    void Do(string what, Action action)
    {
        Note(what);
        action();
    }

    void TapControl()
    {
        if (TappableControls.ToList() is not { Count: > 0 } controls) return;

        // Half the time it is curious, and goes for what it has tapped least.
        var control = dice.Next(2) == 0 ? Pick(controls) : controls.MinBy(other => tapCounts.GetValueOrDefault(other.Name))!;
        tapCounts[control.Name] = tapCounts.GetValueOrDefault(control.Name) + 1;
        var clicks = dice.Next(5) == 0 ? 2 : 1;
        // Taken once, so the second click lands on the same point even when the first has moved or
        // covered the control.
        var place = Playing.PlaceOf(control);
        Note($"tap {control.Path} x{clicks}");
        for (var i = 0; i < clicks; i++) game.Tap(place);
    }

    void TapAnywhere()
    {
        var place = Anywhere;
        Do($"tap at {place:F0} ({Pointer.HitAt(place)?.Path})", () => game.Tap(place));
    }

    void Drag()
    {
        var from = dice.Next(2) == 0 && TappableControls.ToList() is { Count: > 0 } controls ? Playing.PlaceOf(Pick(controls)) : Anywhere;
        Do($"drag from {from:F0} ({Pointer.HitAt(from)?.Path})", () => game.Press(from));
        game.Frames(dice.Next(3) * dice.Next(40));
        for (var stroke = dice.Next(3); stroke >= 0; stroke--) game.MoveTo(Anywhere, 1 + dice.Next(12));
        if (dice.Next(8) == 0) Do("back key in the drag", game.Back);
        game.Release();
    }

    /// <summary>The room's door takes two taps, which chance seldom gives in time.</summary>
    void VisitRoom()
    {
        for (var i = 0; i < 2 && BoardIsInView && game.Sees(RoomNames.EntryImage); i++)
        {
            Do("tap the room's door", () => game.Tap(game.Find(RoomNames.EntryImage)));
            game.Wait(0.7f);
        }
    }

    void Minimise()
    {
        Note("minimise");
        game.App.SetFocus(false);
        game.App.SetPaused(this, true);
        // The clock moves on while the game is paused, so on resuming it finds up to 149 s gone.
        game.Setup.Clock.Now += TimeSpan.FromSeconds(dice.Next(150));
        game.App.SetPaused(this, false);
        game.App.SetFocus(true);
    }

    void Solve()
    {
        if (!BoardIsInView) return;
        try
        {
            Do($"solve {GameManager.gameMode} {GameData.Level}", () => Everything.PlayerOf(GameManager.gameMode).Win(game));
            (Wins, failedSolves, lastResponsive) = (Wins + 1, 0, frames);
        }
        catch (PlayFailure gaveUp) when (!game.Log.Exists(entry => entry.Level == LogLevel.Fault))
        {
            // Random play may have spoilt the level or opened a dialog; only a board that never yields is a finding.
            if (++failedSolves > MostFailedSolves) throw new MonkeyAlarm($"The board can no longer be won. {gaveUp.Message}");
            // The player may have given up in the middle of a drag, with the pointer still down.
            game.Release();
            if (game.FindAll("Reset").FirstOrDefault(Playing.CanTap) is { } reset) Do("start the level again", () => game.Tap(reset));
        }
    }
}
