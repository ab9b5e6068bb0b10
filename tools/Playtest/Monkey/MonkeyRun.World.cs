using Skein.Engine.Hosting;

namespace Playtest.Monkey;

// What happens around the game: the window's shape and focus, the clock, the connection, and the player
// closing the game and coming back to it.
public sealed partial class MonkeyRun
{
    private static readonly (int Width, int Height)[] WindowShapes =
        [(540, 960), (360, 640), (1080, 1920), (1600, 900), (800, 600), (320, 320), (600, 1400), (1280, 720), (240, 400)];

    private static readonly TimeSpan[] ClockJumps =
        [TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(30), TimeSpan.FromHours(5), TimeSpan.FromDays(1), TimeSpan.FromDays(3), TimeSpan.FromDays(8),
         TimeSpan.FromMinutes(-10), TimeSpan.FromHours(-3), TimeSpan.FromDays(-1), TimeSpan.FromDays(-9)];

    private void ResizeWindow()
    {
        var (width, height) = WindowShapes[random.Next(WindowShapes.Length)];
        Note($"resize to {width}x{height}");
        Host.Resize(width, height);
        events++;
        elementsAt = -1;
    }

    private void FocusChange()
    {
        var minimise = random.Next(3) == 0;
        Note(minimise ? "minimise and restore" : "focus lost and regained");
        Notice(minimise ? AppNotice.Pause : AppNotice.FocusLost);
        Settle(random.Next(1, 120));
        Notice(minimise ? AppNotice.Resume : AppNotice.FocusGained);
        Settle(1);
    }

    private void JumpClock()
    {
        var jump = ClockJumps[random.Next(ClockJumps.Length)];
        Note($"clock jumps {jump.TotalHours:+0.##;-0.##} h");
        Host.Clock.SetUtcNow(Host.Clock.GetUtcNow() + jump);
        events++;
        Settle(random.Next(1, 60));
    }

    private void RestartLater()
    {
        var later = random.Next(3) switch
        {
            0 => TimeSpan.Zero,
            1 => TimeSpan.FromHours(random.Next(1, 12)),
            _ => TimeSpan.FromDays(random.Next(1, 4)),
        };
        Restart("the player closes and opens the game", later);
    }

    /// <summary>Leaves the board alone for a long while after a first move, which starts a time trial's clock, so that it runs out.</summary>
    private void Dawdle()
    {
        ScribbleOnBoard();
        var seconds = random.Next(20, 150);
        Note($"dawdle {seconds} s");
        Host.StepSeconds(seconds);
    }

    /// <summary>Taps the hint button over and over, to spend every hint and meet what it offers then.</summary>
    private void SpendHints()
    {
        var button = Host.Engine.Find(HintButton);
        Note($"spend hints ({table.Game.Progression.Hints.Value} held)");
        for (var i = random.Next(2, 8); i > 0 && button is { ActiveInHierarchy: true } && Reachable(button) && State == "Gameplay"; i--)
        {
            TapScreen(Host.Engine.Camera.CanvasToScreen(button.CanvasCenter));
            Settle(random.Next(5, 40));
        }
    }

    /// <summary>The device loses its connection, or gets it back.</summary>
    private void NetworkChange()
    {
        var watch = table.Game.Services.Connectivity;
        watch._fakeNoInternet = !watch._fakeNoInternet;
        Note(watch._fakeNoInternet ? "the connection drops" : "the connection comes back");
        events++;
        Settle(random.Next(10, 60));
    }
}
