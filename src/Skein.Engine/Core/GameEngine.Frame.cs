/*
 * Runs the engine's frame and keeps the lists that drive it. Components enter the update lists
 * through Register and leave them lazily: Unregister only marks the lists, and Compact removes the
 * inactive entries once no loop is running. Starts and destroys are queued and handled at fixed
 * points in Step, whose order decides what each stage sees. Step also records whether the frame
 * was busy, which IdleSeconds uses to decide if the host may wait.
 */
namespace Skein.Engine;

public sealed partial class GameEngine
{
    private readonly List<Component> updaters = [];
    private readonly List<Component> lateUpdaters = [];
    private readonly List<Component> pendingStarts = [];
    private readonly List<Component> startsRunning = [];
    private readonly List<SceneObject> pendingDestroys = [];
    /// <summary>
    /// True while RunUpdates walks a list; compacting then would shift the entries under its index.
    /// </summary>
    private bool iterating;
    private bool listsNeedCompaction;

    /// <summary>Runs one frame: queued work, input, Start, Update, routines, tweens, LateUpdate, destroys, layout.</summary>
    public bool Step(double realDeltaSeconds)
    {
        // Code run by this frame finds its engine through GameEngine.Current, so this comes before
        // any of it.
        current.Value = this;
        InFrame = true;
        try
        {
            Time.Advance(realDeltaSeconds);
            // Anything waiting to be handled, or a tween that plays or ends, makes this frame one that others may react to in the next.
            var busy = Input.HasQueued || !MainThread.IsEmpty || Scenes.IsLoading || pendingStarts.Count > 0 || Tweens.Count > 0;
            MainThread.Drain();
            Scenes.ProcessLoads();
            // Starts what the drained work and scene loads queued, before layout and input. The
            // second call below does the same for components that input handlers create, so they
            // can update in this frame.
            RunStarts();
            Layout.Run();
            Input.ProcessQueued();
            RunStarts();
            RunUpdates(updaters, late: false);
            // The |= always runs the step; a short-circuiting || would skip the routines in a
            // frame that was already busy.
            busy |= Routines.Step();
            Tweens.Step();
            RunUpdates(lateUpdaters, late: true);
            // Read before FlushDestroys, which empties the queue.
            busy |= pendingDestroys.Count > 0;
            FlushDestroys();
            Layout.Run();
            Input.RefreshHover();
            frameWasBusy = busy;
        }
        finally
        {
            InFrame = false;
        }
        return NeedsPaint;
    }

    /// <summary>
    /// The InUpdateList flags prevent duplicates: a component disabled and enabled again before
    /// compaction is still in its list, and a second entry would update it twice a frame.
    /// </summary>
    internal void Register(Component c)
    {
        if (c.Kind.HasUpdate && !c.InUpdateList)
        {
            c.InUpdateList = true;
            updaters.Add(c);
        }
        if (c.Kind.HasLateUpdate && !c.InLateUpdateList)
        {
            c.InLateUpdateList = true;
            lateUpdaters.Add(c);
        }
        if (c is Canvas canvas)
        {
            Painter.AddCanvas(canvas);
        }
    }

    internal void Unregister(Component c)
    {
        // The lists drop the component lazily, so that disabling during an update does not shift the loop.
        listsNeedCompaction |= c.InUpdateList || c.InLateUpdateList;
        if (c is Canvas canvas)
        {
            Painter.RemoveCanvas(canvas);
        }
        Input.OnComponentGone(c);
    }

    internal void QueueStart(Component c) => pendingStarts.Add(c);

    internal void QueueDestroy(SceneObject o) => pendingDestroys.Add(o);

    /// <summary>
    /// Deactivating stops only the object's routines; destroying it also kills its tweens and tells
    /// the input router.
    /// </summary>
    internal void OnObjectDeactivated(SceneObject o) => Routines.StopOwnedBy(o);

    internal void OnObjectDestroyed(SceneObject o)
    {
        Routines.StopOwnedBy(o);
        Tweens.KillOwnedBy(o);
        Input.OnObjectGone(o);
    }

    private void RunStarts()
    {
        // A Start may queue more starts. Each batch is moved to startsRunning first, because
        // adding to a list during its foreach throws, and the loop repeats until nothing is
        // queued.
        while (pendingStarts.Count > 0)
        {
            startsRunning.AddRange(pendingStarts);
            pendingStarts.Clear();
            foreach (var c in startsRunning)
            {
                c.InvokeStart();
            }
            startsRunning.Clear();
        }
    }

    private void RunUpdates(List<Component> list, bool late)
    {
        iterating = true;
        // The count is fixed up front, so a component that an update adds to this list waits for
        // the next pass: with 5 entries, a sixth added meanwhile is not reached.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            // Components that are still waiting for Start skip the frame they were created in.
            if (c.IsActiveAndEnabled && !c.NeedsStart)
            {
                if (late)
                {
                    c.InvokeLateUpdate();
                }
                else
                {
                    c.InvokeUpdate();
                }
            }
        }
        iterating = false;
        if (listsNeedCompaction)
        {
            Compact();
        }
    }

    /// <summary>
    /// Tests the present state, so a component enabled again since it was marked keeps its place.
    /// Clearing the flag lets Register add a removed one later. Walking backwards keeps RemoveAt
    /// from shifting entries not yet visited.
    /// </summary>
    private void Compact()
    {
        listsNeedCompaction = false;
        for (var i = updaters.Count - 1; i >= 0; i--)
        {
            if (!updaters[i].IsActiveAndEnabled)
            {
                updaters[i].InUpdateList = false;
                updaters.RemoveAt(i);
            }
        }
        for (var i = lateUpdaters.Count - 1; i >= 0; i--)
        {
            if (!lateUpdaters[i].IsActiveAndEnabled)
            {
                lateUpdaters[i].InLateUpdateList = false;
                lateUpdaters.RemoveAt(i);
            }
        }
    }

    private void FlushDestroys()
    {
        // Takes from the end, so the latest queued goes first. Each entry is removed before
        // DestroyNow runs, and any destroys queued by that call are handled in the same loop.
        while (pendingDestroys.Count > 0)
        {
            var last = pendingDestroys[^1];
            pendingDestroys.RemoveAt(pendingDestroys.Count - 1);
            last.DestroyNow();
        }
        // Drops components that the destroys unregistered now, so the lists do not hold them until
        // the next frame's updates.
        if (listsNeedCompaction && !iterating)
        {
            Compact();
        }
    }
}
