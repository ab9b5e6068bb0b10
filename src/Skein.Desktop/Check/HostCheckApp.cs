using Skein.Engine.Audio;
using Skein.Engine.Hosting;
using SkiaSharp;

namespace Skein.Desktop.Check;

/// <summary>
/// A small scene that exercises every job of the host: a spinning dot shows frames arriving, a
/// button toggles the backdrop, typed and composed text shows in a field, a drag leaves a mark,
/// the wheel moves a strip, Escape closes, and each click sounds.
/// </summary>
internal sealed partial class HostCheckApp : IHostedApp
{
    /// <summary>Seconds the scene animates after any input, before it holds still and stops painting.</summary>
    private const double AnimateSeconds = 5;

    private readonly Queue<InputEvent> pending = new();
    private readonly SoundMixer mixer = new();
    private readonly SoundBank sounds = new(SoundRecipes.All);
    private HostContext? context;
    private int width = 1;
    private int height = 1;
    private float density = 1;
    private double clock;
    private double animateUntil = AnimateSeconds;
    private bool dirty = true;
    private bool quitting;
    private bool toggled;
    private string typed = "";
    private string composing = "";
    private SKPoint? dragMark;
    private float strip;
    private CursorShape cursor = CursorShape.Arrow;
    private bool musicStarted;

    public int TargetFrameRate => 60;

    public double IdleSeconds => 0;

    public bool WantsQuit => quitting;

    public IAudioRenderer? Audio => mixer;

    public void Start(HostContext context)
    {
        this.context = context;
        sounds.Start();
        context.Platform.StartTextInput(FieldRect);
    }

    public void Resize(int pixelWidth, int pixelHeight, float pixelDensity)
    {
        (width, height, density) = (pixelWidth, pixelHeight, pixelDensity);
        context?.Platform.StartTextInput(FieldRect);
        Wake();
    }

    public void Input(in InputEvent e) => pending.Enqueue(e);

    public bool Frame(double realDeltaSeconds)
    {
        clock += realDeltaSeconds;
        while (pending.TryDequeue(out var e))
        {
            Handle(e);
        }

        if (!musicStarted && sounds.TryGet(SoundRecipes.MusicName, out var music))
        {
            musicStarted = true;
            mixer.PlayMusic(music, fadeSeconds: 2);
        }

        var animating = clock < animateUntil;
        var changed = dirty || animating;
        dirty = false;
        return changed;
    }

    public void Notice(AppNotice notice)
    {
        if (notice == AppNotice.Quit)
        {
            mixer.StopMusic(0.1f);
            quitting = true;
        }
        else
        {
            Wake();
        }
    }

    public void Shutdown() => context?.Platform.StopTextInput();

    private void Wake()
    {
        dirty = true;
        animateUntil = clock + AnimateSeconds;
    }
}
