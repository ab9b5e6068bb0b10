using Skein.Engine.Hosting;

namespace Playtest.Monkey;

public sealed partial class MonkeyRun
{
    private const int ElementsTriedForWayOut = 40;

    /// <summary>
    /// After a long stretch on one screen, looks for a way off it as a stuck player would: the back key, then each
    /// element on screen in turn; a level being played is its own way out. Fails when nothing leads anywhere.
    /// </summary>
    private void FindWayOut()
    {
        var stuckOn = State;
        Note($"looking for a way out of {stuckOn} after {stepNumber - stateSince} steps on it");
        stateSince = stepNumber;
        tally.WayOutSearches++;
        Send(InputEvent.Press(Key.Escape));
        Send(InputEvent.Release(Key.Escape));
        if (table.Await(() => State != stuckOn, 1) || ReachableBoard() is not null)
        {
            return;
        }

        var tried = 0;
        elementsAt = -1;
        foreach (var element in Clickable().OrderBy(_ => random.Next()).Take(ElementsTriedForWayOut))
        {
            if (!Reachable(element))
            {
                continue;
            }

            tried++;
            Note($"way out? tap {element.Path}");
            TapScreen(Host.Engine.Camera.CanvasToScreen(element.CanvasCenter));
            if (table.Await(() => State != stuckOn || Host.App.WantsQuit, 1))
            {
                return;
            }
        }

        throw new MonkeyFailure($"no way out of {stuckOn}: the back key and {tried} elements on it changed nothing");
    }
}
