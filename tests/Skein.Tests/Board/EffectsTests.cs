/*
 * Checks the board's small animations by attaching each effect to a new scene object and stepping
 * a headless host to chosen moments of its timeline. The constructor builds a Canvas root while
 * the engine starts, and Add hangs an object with an image beneath it. Tests then start the effect
 * and read scale, position, rotation, alpha or fill, with tolerances where a value is caught in
 * motion. xUnit creates the class anew for each test case, so host and root are not shared, and
 * Dispose ends the host after each.
 */
using System.Numerics;
using Skein.Board.Effects;
using Skein.Engine;
using Skein.Headless;
using Skein.Ui;

namespace Skein.Tests.Board;

[Collection("Progression")]
public sealed class EffectsTests : IDisposable
{
    private readonly HeadlessHost host;
    /// <summary>
    /// Set by the callback given to HeadlessHost.Start, so it holds an object by the time a test
    /// calls Add.
    /// </summary>
    private SceneObject root = null!;

    public EffectsTests()
    {
        host = HeadlessHost.Start(engine =>
        {
            root = new SceneObject("Main");
            root.AddComponent(new Canvas());
        });
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ATapHandPlayedOnceReportsOnceAtTheEndUnlessSwitchedOffFirst(bool switchOff, int reports)
    {
        var (obj, image) = Add("Hand");
        var tap = obj.AddComponent(new TapHandEffect());
        var calls = 0;
        tap.ShowEffect(new Vector2(1, -2), () => calls++, loops: 1, startDelay: 0.5f, endDelay: 0.25f);
        Assert.Equal(new Vector2(1, -2), obj.WorldPosition, new Near(1e-3f));
        Assert.Equal(0, image.Alpha);
        Assert.Equal(-8, obj.LocalRotation);

        host.StepSeconds(1.0f);
        Assert.Equal(1, image.Alpha, 2);
        Assert.Equal(0, obj.LocalRotation, 2);
        // The switch-off comes one second in, well before the report is due, so the callback has
        // to be dropped and not merely delayed.
        if (switchOff)
        {
            obj.SetActive(false);
        }
        // The report is due between 2.2 and 2.3 seconds after the start: 1.0 + 1.2 seconds must
        // pass without it and 0.1 more must bring it. Less the two delays of 0.5 and 0.25, that
        // leaves about 1.5 seconds for the hand's own movement.
        host.StepSeconds(1.2f);
        Assert.Equal(0, calls);
        host.StepSeconds(0.1f);
        Assert.Equal(reports, calls);
        host.StepSeconds(3);
        Assert.Equal(reports, calls);
    }

    [Fact]
    public void AScalePulseSwellsAndFadesTogetherAfterItsDelayAndStopsWhenSwitchedOff()
    {
        var (obj, image) = Add("Pulse");
        var pulse = obj.AddComponent(new ScalePulseEffect());
        // With a delay of 1 the object is still at rest at 0.9 seconds, is halfway through its
        // one-second swell at 1.5, and is still pulsing at 3.5 because -1 loops do not run out.
        pulse.ShowEffect(loops: -1, duration: 1, delay: 1);
        host.StepSeconds(0.9f);
        Assert.Equal(Vector2.One, obj.LocalScale);
        Assert.Equal(1, image.Alpha, 2);

        host.StepSeconds(0.6f);
        Assert.InRange(obj.LocalScale.Y, 1.1f, 1.5f);
        Assert.InRange(image.Alpha, 0.05f, 0.9f);
        Assert.True(pulse.IsActive());

        host.StepSeconds(2.0f);
        Assert.True(pulse.IsActive());
        obj.SetActive(false);
        Assert.False(pulse.IsActive());

        // Cut off mid-swell, the ring is back at rest, and the next pulse swells from there.
        Assert.Equal(Vector2.One, obj.LocalScale);
        Assert.Equal(1, image.Alpha, 2);
        obj.SetActive(true);
        pulse.ShowEffect(loops: -1, duration: 1, delay: 1);
        host.StepSeconds(1.5f);
        Assert.InRange(obj.LocalScale.Y, 1.1f, 1.5f);
    }

    [Fact]
    public void ASmoothMoveStartsAtItsStartPointAndSwingsOncePerCycle()
    {
        var (obj, _) = Add("Arrow");
        obj.LocalPosition = new Vector2(7, 3);
        // The object is off while the effect is added, so switching it on is what puts it at the
        // start point, before any step. Only Y is driven; X keeps its 7 throughout.
        obj.SetActive(false);
        var move = obj.AddComponent(new SmoothMoveEffect { startPoint = -10, stopPoint = 10, cycleTime = 2 });
        obj.SetActive(true);
        Assert.Equal(new Vector2(7, -10), obj.LocalPosition);

        // With a cycle of two seconds, the samples at 0.5, 1.0 and 1.5 seconds fall on the top,
        // the middle and the bottom of a swing between 10 and -10.
        foreach (var expected in new[] { 10f, 0f, -10f })
        {
            host.StepSeconds(0.5f);
            Assert.Equal(expected, obj.LocalPosition.Y, 1);
            Assert.Equal(7, obj.LocalPosition.X);
        }
        Assert.Equal(new Vector3(7, -10, 0), move.position, new Near(0.1f));
    }

    [Fact]
    public void ASmoothRotationRocksEitherSideOfItsRestingAngle()
    {
        var (obj, _) = Add("Leaf");
        obj.LocalRotation = -10;
        var rock = obj.AddComponent(new SmoothRotationEffect { deltaAngle = 5, cycleTime = 2 });
        var seen = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            host.Step();
            seen.Add(obj.LocalRotation);
        }
        // The resting angle of -10 is held as 350, so a deltaAngle of 5 gives a range of 345 to
        // 355. The 120 steps have to cover a whole cycle for both ends to be seen.
        Assert.Equal(350, rock.startRotation);
        Assert.InRange(seen.Min(), 344.9f, 345.2f);
        Assert.InRange(seen.Max(), 354.8f, 355.1f);
    }

    [Fact]
    public void AnIntersectionFlashRestartsFromNothingAndSwitchesItselfOff()
    {
        var (obj, image) = Add("Flash");
        // A scale other than one shows that the flash ends at the object's own scale and not at a
        // fixed size.
        obj.LocalScale = new Vector2(1.5f);
        var flash = obj.AddComponent(new IntersectedPathEffect());
        flash.SetColor(Color.FromHex("2B8CFF"));
        Assert.Equal(Color.FromHex("2B8CFF"), image.Color);

        flash.ShowEffect();
        Assert.Equal(Vector2.Zero, obj.LocalScale);
        host.StepSeconds(0.25f);
        Assert.True(obj.LocalScale.X > 0.5f);
        // The second call comes 0.25 seconds into the first flash and must restart the clock. At
        // the next check the first flash would be 0.55 seconds old and over, since a flash ends
        // within 0.5 seconds, yet the object must still be on.
        flash.ShowEffect();
        Assert.Equal(Vector2.Zero, obj.LocalScale);
        Assert.Equal(1, image.Alpha);

        host.StepSeconds(0.3f);
        Assert.True(obj.ActiveSelf);
        host.StepSeconds(0.2f);
        Assert.False(obj.ActiveSelf);
        Assert.Equal(new Vector2(1.5f), obj.LocalScale, new Near(1e-3f));
        Assert.Equal(0, image.Alpha, 2);
    }

    [Fact]
    public void AProgressBarKeepsGlidedAmountsInRangeButShowsAnInstantOneAsGiven()
    {
        var (obj, _) = Add("Bar");
        obj.SizeDelta = new Vector2(400, 40);
        var fill = new SceneObject("Fill", obj).Stretch().AddComponent(new Image { Type = ImageType.Filled, FillMethod = FillMethod.Horizontal });
        var cap = new SceneObject("Cap", obj) { SizeDelta = new Vector2(40, 40) };
        var bar = obj.AddComponent(new FilledProgressBar { _fillBar = new FilledImage(fill), _fillBarEnd = cap });
        bar.SetFillAmountInstant(0);

        // The setter limits 1.3 to 1 and reports it at once, while the fill image glides there:
        // part of the way at 0.15 seconds, done by 0.4.
        bar.FillAmount = 1.3f;
        Assert.Equal(1, bar.FillAmount);
        host.StepSeconds(0.15f);
        Assert.InRange(fill.FillAmount, 0.3f, 0.95f);
        host.StepSeconds(0.25f);
        Assert.Equal(1, fill.FillAmount, 3);
        Assert.Equal(1, bar.FillAmount, 3);
        // The cap's X is the amount less one half, times the bar's width of 400: 1 gives 200, 0.5
        // gives 0 and 1.3 gives 320.
        Assert.Equal(new Vector2(200, 0), cap.AnchoredPosition, new Near(0.01f));

        // An instant amount is not limited, so the bar keeps 1.3 and the cap runs past the bar's
        // end, while the fill image itself stops at 1.
        bar.SetFillAmountInstant(1.3f);
        Assert.Equal(1.3f, bar.FillAmount);
        Assert.Equal(1, fill.FillAmount);
        Assert.Equal(new Vector2(320, 0), cap.AnchoredPosition, new Near(0.01f));

        bar.FillAmount = 0.25f;
        // The second target replaces the first before a step has run, so the glide must settle at
        // 0.5 with nothing left pulling towards 0.25.
        bar.FillAmount = 0.5f;
        host.StepSeconds(0.4f);
        Assert.Equal(0.5f, fill.FillAmount, 3);
        Assert.Equal(new Vector2(0, 0), cap.AnchoredPosition, new Near(0.01f));
    }

    private (SceneObject Obj, Image Image) Add(string name)
    {
        var obj = new SceneObject(name, root) { SizeDelta = new Vector2(100, 100) };
        return (obj, obj.AddComponent(new Image()));
    }

    /// <summary>
    /// Lets Assert.Equal accept vectors no further apart than the tolerance. Values that count as
    /// equal must share a hash code, and nearness offers no better one than a constant.
    /// </summary>
    private sealed class Near(float tolerance) : IEqualityComparer<Vector2>, IEqualityComparer<Vector3>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 v) => 0;

        public int GetHashCode(Vector3 v) => 0;
    }
}
