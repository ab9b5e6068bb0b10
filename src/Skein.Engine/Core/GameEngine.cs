using Skein.Engine.Hosting;

namespace Skein.Engine;

/// <summary>
/// One running game: the scene tree, the frame clock, routines, tweens, input, painting and the
/// host's services. Reached from any object as <c>obj.Engine</c>, or as <see cref="Current"/> on the frame thread.
/// </summary>
public sealed partial class GameEngine
{
    // The engine flows with the code that runs for it, across awaits and into work it starts on
    // other threads, so that a log line or a new object lands in its own engine even while other
    // engines run beside it (tests in parallel).
    private static readonly AsyncLocal<GameEngine?> current = new();
    private static GameEngine? lastStarted;
    private static int alive;
    private bool released;

    public GameEngine(HostContext context)
    {
        Context = context;
        Random = new Random(context.RandomSeed);
        Scenes = new SceneManager(this);
        Routines = new RoutineScheduler(this);
        Tweens = new TweenManager(this);
        Input = new InputRouter(this);
        Layout = new LayoutQueue();
        Images = new ImageCache();
        Painter = new Painter(this);
        Camera = new Camera(this);
        MainThread = new MainThreadQueue(context.Platform.Wake);
        current.Value = this;
        lastStarted = this;
        Interlocked.Increment(ref alive);
    }

    /// <summary>
    /// The engine this code runs for; from code that no engine started, the only running engine.
    /// With several running, such code has none rather than a stranger's.
    /// </summary>
    public static GameEngine? Current => current.Value ?? (Volatile.Read(ref alive) == 1 ? lastStarted : null);

    public HostContext Context { get; }

    public Time Time { get; } = new();

    /// <summary>The run's random stream, seeded by the host so runs can be replayed.</summary>
    public Random Random { get; }

    public LogHub Logs { get; } = new();

    public SceneManager Scenes { get; }

    /// <summary>Named resources that authored code registers.</summary>
    public ResourceRegistry Resources { get; } = new();

    public RoutineScheduler Routines { get; }

    public TweenManager Tweens { get; }

    public InputRouter Input { get; }

    public LayoutQueue Layout { get; }

    /// <summary>Cached pictures (gradients, glows, shadows, text) keyed by their pixel size.</summary>
    public ImageCache Images { get; }

    public ScreenInfo Screen { get; } = new();

    public Camera Camera { get; }

    /// <summary>Work handed over from other threads, run at the start of the next frame.</summary>
    public MainThreadQueue MainThread { get; }

    internal Painter Painter { get; }

    /// <summary>Frames per second asked of the host.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>What the window shows where no canvas paints.</summary>
    public Color ClearColor
    {
        get => clearColor;
        set
        {
            if (clearColor != value)
            {
                clearColor = value;
                Invalidate();
            }
        }
    }

    private Color clearColor = Color.Black;

    /// <summary>The sound mixer the host's audio device pulls from, once one is set.</summary>
    public IAudioRenderer? Audio { get; set; }

    /// <summary>True from the start to the end of a frame; structural changes then wait for its end.</summary>
    public bool InFrame { get; private set; }

    /// <summary>Raised for focus, pause, resume and quit notices from the host.</summary>
    public event Action<AppNotice>? Notice;

    /// <summary>Raised when the host says the app is quitting; handlers save here.</summary>
    public event Action? Quitting;

    public bool IsPaused { get; private set; }

    /// <summary>Asks the host to end the run as a user's close would.</summary>
    public void Quit() => Context.Platform.RequestQuit();

    /// <summary>The object at a path from a scene root ("Main/Play"), or else any object whose path ends so; active ones first.</summary>
    public SceneObject? Find(string path) => Scenes.Find(path);

    /// <summary>
    /// Marks the window as needing a paint after a change that no single object owns (the window's size, a shared
    /// material, the focus): every picture the painter keeps of a part of the tree is drawn again.
    /// </summary>
    public void Invalidate()
    {
        NeedsPaint = true;
        Epoch = NextStamp();
    }

    internal bool NeedsPaint { get; set; } = true;

    /// <summary>Asks for a paint of the next frame with nothing changed, as when a scale has just settled.</summary>
    internal void RequestPaint() => NeedsPaint = true;

    /// <summary>The clock that orders changes to the look: every change takes the next stamp.</summary>
    internal long PaintClock { get; private set; }

    /// <summary>The stamp of the latest change that no single object owns.</summary>
    internal long Epoch { get; private set; }

    internal long NextStamp() => ++PaintClock;

    /// <summary>Makes this engine current on the calling thread, for hosts that call in from their own thread.</summary>
    public void MakeCurrent() => current.Value = this;

    internal void RaiseNotice(AppNotice notice)
    {
        switch (notice)
        {
            case AppNotice.Pause:
                IsPaused = true;
                break;
            case AppNotice.Resume:
                IsPaused = false;
                Invalidate();
                break;
        }
        try
        {
            Notice?.Invoke(notice);
            if (notice == AppNotice.Quit)
            {
                Quitting?.Invoke();
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{notice} handler threw: {e.Message}");
        }
    }

    internal void Release()
    {
        if (current.Value == this)
        {
            current.Value = null;
        }
        if (!released)
        {
            released = true;
            Interlocked.Decrement(ref alive);
        }
        if (lastStarted == this)
        {
            lastStarted = null;
        }
        Images.Clear();
    }
}
