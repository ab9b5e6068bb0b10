/*
 * Runs the movement report as routines on the dispatcher. When the settings enable it, Initialize
 * calls Begin and ties Pause and Begin to the facade's pause event. Begin starts the Beginning
 * routine, which switches sensors on, takes first readings and then starts the Sample and Report
 * loops. Pause cancels all three routines, so a resume goes through Beginning again.
 */
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Subsystems;

namespace Zarnel.DeviceMovement;

/// <summary>Reports how much the device moves, as rates of change per second of its motion sensors.</summary>
public sealed partial class ReportDeviceMovementSystem : _ZarnelSystem
{
    private RoutineHandle? beginning;
    private RoutineHandle? updating;
    private RoutineHandle? reporting;
    private bool pauseHooked;

    public required JSONVariable_Configurable<AutoReportDeviceMovementSettings> _autoReportDeviceMovementVariable { get; init; }

    public IMotionSensors Sensors { get; init; } = new NoMotionSensors();

    public SensorData Accelerometer { get; } = new();

    public SensorData Gyroscope { get; } = new();

    public SensorData CompassRaw { get; } = new();

    public SensorData CompassHeading { get; } = new();

    public double _lastReportTime { get; private set; }

    private AutoReportDeviceMovementSettings? Settings => _autoReportDeviceMovementVariable.objectValue;

    private static Dispatcher Main => Dispatcher.Instance ?? throw new InvalidOperationException("Movement reports run on the dispatcher.");

    public override void Initialize()
    {
        base.Initialize();
        MarkInitialized(SystemInitializationStatus.Ok);
        if (Settings is not { enabled: true })
        {
            return;
        }

        // The flag keeps a second Initialize from subscribing twice, which would restart
        // everything twice on each resume.
        if (!pauseHooked && Facade.Instance is { } facade)
        {
            pauseHooked = true;
            facade.Subscribe(FacadeEvents.Pause, paused =>
            {
                if (paused is true)
                {
                    Pause();
                }
                else
                {
                    Begin();
                }
            });
        }

        Begin();
    }

    public void Begin()
    {
        // Cancels loops left from an earlier start; otherwise two Sample loops would feed the same
        // sums.
        Pause();
        beginning = Main.StartRoutine(Beginning());
    }

    /// <summary>Stops both loops, switches the gyroscope and compass off and drops what was accumulated.</summary>
    public void Pause()
    {
        // Beginning may still be waiting for a sensor, and left running it would start both loops
        // during the pause.
        beginning?.Cancel();
        updating?.Cancel();
        reporting?.Cancel();
        Sensors.GyroscopeEnabled = false;
        Sensors.CompassEnabled = false;
        foreach (var s in new[] { Accelerometer, Gyroscope, CompassRaw, CompassHeading })
        {
            s.AccumulatedChange = 0;
        }
    }

    private IEnumerable<ZarnelWait?> Beginning()
    {
        var settings = Settings!;
        if (settings.reportAccelerometer)
        {
            Accelerometer.IsAvailable = Sensors.AccelerometerSupported;
            // A fresh baseline, so the first sample does not count movement from before this
            // start.
            Accelerometer.LastValue = Sensors.Acceleration;
        }

        if (settings.reportGyroscope && Sensors.GyroscopeSupported)
        {
            Sensors.GyroscopeEnabled = true;
            yield return ZarnelWait.NextFrame;
            Gyroscope.IsAvailable = Sensors.GyroscopeEnabled;
            Gyroscope.LastValue = Sensors.RotationRateUnbiased;
        }

        if (settings.reportMagnetometer)
        {
            Sensors.CompassEnabled = true;
            var until = Main.GameTime + 2;
            // Gives the compass up to 2 seconds of game time to come on; after that it counts as
            // unavailable and the report starts without it.
            yield return ZarnelWait.Until(() => Sensors.CompassEnabled || Main.GameTime >= until);
            CompassRaw.IsAvailable = CompassHeading.IsAvailable = Sensors.CompassEnabled;
            CompassRaw.LastValue = Sensors.CompassRawVector;
            CompassHeading.LastHeading = Sensors.MagneticHeading;
        }

        // Set after the waits, so the first time_delta leaves out sensor start-up.
        _lastReportTime = Main.RealTimeSinceStartup;
        // Sample is started first, so when both loops fall due in one frame the report includes
        // the newest reading. An interval of 0 is raised to 0.01 s here.
        updating = Main.Repeat(Math.Max(0.01, settings.updateInterval), Sample);
        reporting = Main.Repeat(Math.Max(0.1, settings.reportInterval), Report);
    }
}
