/*
 * Moves a tween's play head and turns the time into a loop number, a progress value and callbacks.
 * Advance adds a time step to elapsed, while a Sequence calls Goto on its children with times from
 * its own timeline; both lead to Render, which here eases the progress and hands it to Apply.
 * Exceptions from Startup or Render kill the tween, while those from callbacks are only logged.
 */
namespace Skein.Engine;

public abstract partial class Tween
{
    /// <summary>Plays one loop at <paramref name="timeInLoop"/> seconds.</summary>
    protected virtual void Render(float timeInLoop, int loop)
    {
        // A zero duration counts as already at the end, which avoids dividing by zero.
        var p = Duration <= 0 ? 1 : timeInLoop / Duration;
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1)
        {
            p = 1 - p;
        }
        Apply(Ease.Evaluate(p), LoopType == LoopType.Incremental ? loop : 0);
    }

    internal void Advance(float dt)
    {
        if (!IsPaused && IsActive)
        {
            Goto(elapsed + dt, force: false);
        }
    }

    /// <summary>Moves the play head to <paramref name="time"/> (delay included) and applies the state there.</summary>
    internal void Goto(float time, bool force)
    {
        if (!IsActive && !force)
        {
            return;
        }
        elapsed = time;
        if (time < Delay)
        {
            // When a sequence plays backwards, the head can return to before the delay, so a
            // started child is put back to its start state.
            if (started && Parent is not null)
            {
                SafeRender(0, 0);
            }
            return;
        }
        // Startup waits until the delay has passed, so start values are read only then; Rewind
        // leaves started set, so they are kept for later passes.
        if (!started)
        {
            started = true;
            if (!Safe(Startup, "start"))
            {
                return;
            }
        }
        var local = time - Delay;
        bool finished;
        int loop;
        float inLoop;
        if (Duration <= 0)
        {
            finished = Loops >= 0;
            loop = Math.Max(Loops, 1) - 1;
            inLoop = 0;
        }
        else
        {
            // With Duration 2 and Loops 3, a local time of 5 is loop 2 at 1 second; 6 would be
            // loop 3, so it is held at the end of loop 2.
            loop = (int)MathF.Floor(local / Duration);
            finished = Loops >= 0 && loop >= Loops;
            if (finished)
            {
                loop = Loops - 1;
                inLoop = Duration;
            }
            else
            {
                inLoop = local - (loop * Duration);
            }
        }
        if (Duration > 0 && lastLoop >= 0 && loop > lastLoop)
        {
            // Finish the loop that was playing, so its end values and end callbacks are not skipped.
            if (!SafeRender(Duration, lastLoop))
            {
                return;
            }
            // A long step from loop 0 to loop 2 reports two completed loops; the final loop is
            // reported below when the tween finishes.
            for (var l = lastLoop; l < loop; l++)
            {
                Invoke(onStepComplete, "OnStepComplete");
            }
        }
        lastLoop = loop;
        if (!SafeRender(inLoop, loop))
        {
            return;
        }
        Invoke(onUpdate, "OnUpdate");
        // Rendering or OnUpdate may have ended the tween, so activity is checked again.
        if (finished && IsActive)
        {
            IsComplete = true;
            Invoke(onStepComplete, "OnStepComplete");
            Ended();
            Invoke(onComplete, "OnComplete");
        }
    }

    /// <summary>Makes a tween inside a looping sequence playable again from its start.</summary>
    internal void Rewind()
    {
        if (started)
        {
            SafeRender(0, 0);
        }
        IsComplete = false;
        lastLoop = -1;
        elapsed = 0;
    }

    internal bool HasStarted => started;

    private void Ended()
    {
        Manager?.OnEnded(this);
        OnEnded();
    }

    /// <summary>Hook for tweens that own others (sequences kill their children).</summary>
    private protected virtual void OnEnded()
    {
    }

    private bool SafeRender(float inLoop, int loop)
    {
        try
        {
            Render(inLoop, loop);
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"tween on {Owner?.Path ?? "the run"} threw: {e.Message}");
            // The flag must be set before Ended, since a sequence's OnEnded kills its children
            // only when IsKilled is true.
            IsKilled = true;
            Ended();
            return false;
        }
    }

    private bool Safe(Action a, string what)
    {
        try
        {
            a();
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"tween {what} on {Owner?.Path ?? "the run"} threw: {e.Message}");
            IsKilled = true;
            Ended();
            return false;
        }
    }

    private void Invoke(Action? a, string what)
    {
        if (a is null)
        {
            return;
        }
        try
        {
            a();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"tween {what} on {Owner?.Path ?? "the run"} threw: {e.Message}");
        }
    }
}
