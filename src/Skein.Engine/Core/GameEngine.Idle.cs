namespace Skein.Engine;

public sealed partial class GameEngine
{
    /// <summary>
    /// The longest a host may hold a frame back. Under <see cref="Time.MaxDelta"/>, so no game time is lost, and
    /// short enough that a text the clock drives never looks late.
    /// </summary>
    public const double MaxIdleSeconds = 0.25;

    private bool frameWasBusy;

    /// <summary>
    /// After a frame: how many real seconds may pass before the next one, if no input or queued work arrives meanwhile,
    /// with nothing the player sees coming any later than it would at the frame rate. 0 when the next frame is needed
    /// on time: this one painted or something happened in it, a pointer is held, a tween plays, or a routine or a
    /// component needs the clock sooner.
    /// </summary>
    public double IdleSeconds()
    {
        if (NeedsPaint || frameWasBusy || Input.HasQueued || Input.AnyPressed || !MainThread.IsEmpty || Scenes.IsLoading
            || pendingStarts.Count > 0 || pendingDestroys.Count > 0 || Tweens.Count > 0)
        {
            return 0;
        }
        var idle = Math.Min(MaxIdleSeconds, Routines.IdleSeconds(Time));
        idle = Math.Min(idle, IdleSecondsOf(updaters, idle));
        idle = Math.Min(idle, IdleSecondsOf(lateUpdaters, idle));
        return idle;
    }

    private static double IdleSecondsOf(List<Component> list, double idle)
    {
        for (var i = 0; i < list.Count && idle > 0; i++)
        {
            var c = list[i];
            if (!c.IsActiveAndEnabled)
            {
                continue;
            }
            try
            {
                var seconds = c.IdleSeconds;
                idle = seconds > 0 ? Math.Min(idle, seconds) : 0;
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c} could not say when it needs the next frame: {e.Message}");
                return 0;
            }
        }
        return idle;
    }
}
