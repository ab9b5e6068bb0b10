namespace Skein.Engine;

internal sealed partial class Painter
{
    private readonly List<SceneObject> coverPath = [];

    /// <summary>The newest stamp of a graphic's object and its ancestors, which place, clip and fade it, or of a change that concerns all.</summary>
    private long PathStamp(Graphic target)
    {
        var path = engine.Epoch;
        for (var p = target.Object; p is not null; p = p.Parent)
        {
            path = Math.Max(path, p.PaintStamp);
        }
        return path;
    }

    /// <summary>The newest stamp of what paints before <paramref name="target"/> and of the target itself.</summary>
    private long UnderStamp(Graphic target)
    {
        var under = engine.Epoch;
        coverPath.Clear();
        for (var p = target.Object; p is not null; p = p.Parent)
        {
            under = Math.Max(under, Math.Max(p.PaintStamp, p.ChildrenStamp));
            coverPath.Add(p);
        }

        // The canvas whose turn paints the target: its nearest ancestor (or itself) that paints separately.
        var start = -1;
        for (var i = 0; i < coverPath.Count && start < 0; i++)
        {
            if (coverPath[i].OwnCanvas is { PaintsSeparately: true })
            {
                start = i;
            }
        }
        if (start < 0)
        {
            return long.MaxValue;
        }
        var startObject = coverPath[start];
        for (var i = 0; i < canvases.Count && canvases[i].Object != startObject; i++)
        {
            var c = canvases[i];
            if (c.PaintsSeparately && c.IsActiveAndEnabled)
            {
                under = Math.Max(under, TreeStamp(c.Object, isStart: true));
                for (var p = c.Object.Parent; p is not null; p = p.Parent)
                {
                    under = Math.Max(under, p.PaintStamp);
                }
            }
        }

        // Down the path from that canvas: the siblings before each step, and the graphics before the target on its own object.
        for (var i = start; i > 0; i--)
        {
            var node = coverPath[i];
            var next = coverPath[i - 1];
            var children = node.Children;
            for (var j = 0; j < children.Count && children[j] != next; j++)
            {
                under = Math.Max(under, TreeStamp(children[j], isStart: false));
            }
        }
        return under;
    }

    /// <summary>The newest stamp in a subtree as its canvas paints it: inactive parts and nested canvases of their own are left out.</summary>
    private static long TreeStamp(SceneObject o, bool isStart)
    {
        var stamp = Math.Max(o.PaintStamp, o.ChildrenStamp);
        if (!o.ActiveSelf || (!isStart && o.OwnCanvas is { PaintsSeparately: true }))
        {
            return stamp;
        }
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            stamp = Math.Max(stamp, TreeStamp(children[i], isStart: false));
        }
        return stamp;
    }
}
