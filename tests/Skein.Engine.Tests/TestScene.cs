using System.Numerics;

using Skein.Headless;

namespace Skein.Engine.Tests;

/// <summary>A headless engine with one full-window canvas, for tests that build a small tree by hand.</summary>
internal sealed class TestScene : IDisposable
{
    public TestScene(int width = 1080, int height = 1920, bool checkKeptPictures = false)
    {
        Host = HeadlessHost.Start(e =>
        {
            Root = new SceneObject("Main");
            Canvas = Root.AddComponent(new Canvas());
        }, new HeadlessOptions { Width = width, Height = height, CheckKeptPictures = checkKeptPictures });
        Player = new TestPlayer(Host);
    }

    public HeadlessHost Host { get; }

    public TestPlayer Player { get; }

    public GameEngine Engine => Host.Engine;

    public SceneObject Root { get; private set; } = null!;

    public Canvas Canvas { get; private set; } = null!;

    /// <summary>A solid box of the given size centred at <paramref name="at"/> (canvas units from the root's centre).</summary>
    public SceneObject Box(string name, Vector2 at, Vector2 size, Color? color = null, SceneObject? parent = null)
    {
        var o = new SceneObject(name, parent ?? Root) { AnchoredPosition = at, SizeDelta = size };
        o.AddComponent(new Image()).Color = color ?? Color.White;
        return o;
    }

    public void Dispose() => Host.Dispose();
}
