namespace Skein.Engine;

/// <summary>Components that asked to lay out their children; run before hit tests and painting, parents first.</summary>
public sealed class LayoutQueue
{
    private const int MaxPasses = 8;
    private readonly List<Component> pending = [];
    private readonly List<Component> running = [];

    internal void Request(Component c)
    {
        if (!c.LayoutQueued)
        {
            c.LayoutQueued = true;
            pending.Add(c);
        }
    }

    /// <summary>Runs every requested layout now, including those the layouts themselves request.</summary>
    public void Run()
    {
        for (var pass = 0; pass < MaxPasses && pending.Count > 0; pass++)
        {
            running.AddRange(pending);
            pending.Clear();
            foreach (var c in running)
            {
                c.LayoutQueued = false;
            }
            running.Sort(static (a, b) => a.Object.Depth.CompareTo(b.Object.Depth));
            foreach (var c in running)
            {
                if (!c.IsDestroyed)
                {
                    c.InvokeLayout();
                }
            }
            running.Clear();
        }
        // A layout that keeps asking again is cut off here; it will run again next frame.
    }
}
