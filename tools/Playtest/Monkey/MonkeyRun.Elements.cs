using Skein.Engine;

namespace Playtest.Monkey;

public sealed partial class MonkeyRun
{
    private const int ElementsKeptFor = 8;

    private readonly List<IPointerClickHandler> handlers = [];
    private readonly List<SceneObject> elements = [];
    private readonly Dictionary<string, int> tapsByPath = new(StringComparer.Ordinal);
    private long elementsAt = -1;
    private string elementsState = "";

    /// <summary>
    /// A visible element that takes taps, found afresh every few steps; elements tapped less often are likelier, so
    /// that the monkey wanders into every corner rather than tapping the biggest button over and over.
    /// </summary>
    private SceneObject? PickElement()
    {
        var live = Clickable();
        if (live.Count == 0)
        {
            return null;
        }

        var weights = live.Select(o => 1.0 / (1 + tapsByPath.GetValueOrDefault(o.Path))).ToArray();
        var roll = random.NextDouble() * weights.Sum();
        for (var i = 0; i < live.Count; i++)
        {
            if ((roll -= weights[i]) < 0)
            {
                tapsByPath[live[i].Path] = tapsByPath.GetValueOrDefault(live[i].Path) + 1;
                return live[i];
            }
        }

        return live[^1];
    }

    /// <summary>The elements on screen a tap reaches now: enabled, not faded out, and not covered at their centre.</summary>
    private List<SceneObject> Clickable()
    {
        // A list made as a screen came up misses what was still fading in, so the first steps on a screen make it afresh.
        if (elementsAt < 0 || stepNumber - elementsAt >= ElementsKeptFor || elementsState != State || elementsAt - stateSince < 3)
        {
            Gather();
        }

        List<SceneObject> live = [.. elements.Where(Reachable)];
        if (live.Count == 0 && elementsAt != stepNumber)
        {
            // Buttons that were still fading in when the list was made may take taps now.
            Gather();
            live = [.. elements.Where(Reachable)];
        }

        return live;
    }

    private void Gather()
    {
        elementsAt = stepNumber;
        elementsState = State;
        handlers.Clear();
        elements.Clear();
        var scenes = Host.Engine.Scenes;
        foreach (var scene in scenes.Loaded.Append(scenes.RunLong).Distinct())
        {
            foreach (var root in scene.Roots)
            {
                root.GetComponentsInChildren(handlers);
            }
        }

        foreach (var handler in handlers)
        {
            if (handler is Component c && (handler is not Selectable s || s.IsInteractableNow))
            {
                elements.Add(c.Object);
            }
        }
    }

    private bool Reachable(SceneObject o)
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy)
        {
            return false;
        }

        var centre = o.CanvasCenter;
        var pixel = Host.Engine.Camera.CanvasToScreen(centre);
        if (pixel.X < 0 || pixel.Y < 0 || pixel.X >= Host.Width || pixel.Y >= Host.Height)
        {
            return false;
        }

        var hit = Host.Engine.Input.Raycast(centre);
        return hit is not null && (o.Contains(hit) || hit.Contains(o));
    }
}
