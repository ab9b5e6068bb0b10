namespace CodeUI;

/// <summary>The composition root that shows the toolkit's sample debug screen on its own.</summary>
public static class SampleScreenApp
{
    /// <summary>The window's backdrop behind the panels: the deep indigo of the dark theme.</summary>
    public static readonly Color Backdrop = Color.FromHex("171B30");

    /// <summary>An app for a host to run.</summary>
    public static EngineApp Create() => new(Compose);

    /// <summary>Builds the sample into <paramref name="engine"/>; the screens appear before the first frame.</summary>
    public static void Compose(GameEngine engine)
    {
        engine.ClearColor = Backdrop;
        new SceneObject("DebugMenuSystem").AddComponent(new TestDebugMenuSystem());
    }
}
