using System.Numerics;
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Subsystems;

namespace Zarnel.DeviceMovement;

/// <summary>Reports how much the device moves, as rates of change per second of its motion sensors.</summary>
public sealed class ReportDeviceMovementSystem : _ZarnelSystem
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
        Pause();
        beginning = Main.StartRoutine(Beginning());
    }

    /// <summary>Stops both loops, switches the gyroscope and compass off and drops what was accumulated.</summary>
    public void Pause()
    {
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
            yield return ZarnelWait.Until(() => Sensors.CompassEnabled || Main.GameTime >= until);
            CompassRaw.IsAvailable = CompassHeading.IsAvailable = Sensors.CompassEnabled;
            CompassRaw.LastValue = Sensors.CompassRawVector;
            CompassHeading.LastHeading = Sensors.MagneticHeading;
        }

        _lastReportTime = Main.RealTimeSinceStartup;
        updating = Main.Repeat(Math.Max(0.01, settings.updateInterval), Sample);
        reporting = Main.Repeat(Math.Max(0.1, settings.reportInterval), Report);
    }

    private void Sample()
    {
        if (Accelerometer.IsAvailable)
        {
            Accelerometer.AddVector(Sensors.Acceleration);
        }

        if (Gyroscope.IsAvailable)
        {
            Gyroscope.AddVector(Sensors.RotationRateUnbiased);
        }

        if (CompassRaw.IsAvailable)
        {
            CompassRaw.AddVector(Sensors.CompassRawVector);
            CompassHeading.AddHeading(Sensors.MagneticHeading);
        }
    }

    private void Report()
    {
        var t = Main.RealTimeSinceStartup;
        var delta = t - _lastReportTime;
        if (delta <= 0)
        {
            return;
        }

        _lastReportTime = t;
        var parameters = new List<Parameter> { new("timestamp", t), new("time_delta", delta) };
        if (Accelerometer.IsAvailable)
        {
            parameters.Add(new("accelerometer_per_second", Accelerometer.TakeRate(delta)));
        }

        if (Gyroscope.IsAvailable)
        {
            parameters.Add(new("gyroscope_per_second", Gyroscope.TakeRate(delta)));
            var euler = EulerDegrees(Sensors.Attitude);
            parameters.Add(new("device_rotation_x", (double)euler.X));
            parameters.Add(new("device_rotation_y", (double)euler.Y));
            parameters.Add(new("device_rotation_z", (double)euler.Z));
        }

        if (CompassRaw.IsAvailable)
        {
            parameters.Add(new("magnetometer_per_second", CompassRaw.TakeRate(delta)));
            parameters.Add(new("compass_per_second", CompassHeading.TakeRate(delta, absolute: true)));
        }

        ZarnelLogger.Core.Write(LogSeverity.Debug, () => "device_movement " + string.Join(", ", parameters));
        CustomAnalyticsShortcuts.LogEvent("device_movement", parameters.ToArray());
    }

    /// <summary>Euler angles in degrees, each in 0..360.</summary>
    public static Vector3 EulerDegrees(Quaternion q)
    {
        var sinX = 2 * ((q.W * q.X) - (q.Y * q.Z));
        var x = MathF.Abs(sinX) >= 1 ? MathF.CopySign(MathF.PI / 2, sinX) : MathF.Asin(sinX);
        var y = MathF.Atan2(2 * ((q.W * q.Y) + (q.X * q.Z)), 1 - (2 * ((q.X * q.X) + (q.Y * q.Y))));
        var z = MathF.Atan2(2 * ((q.W * q.Z) + (q.X * q.Y)), 1 - (2 * ((q.X * q.X) + (q.Z * q.Z))));
        static float Wrap(float radians) => ((radians * 180f / MathF.PI) % 360f + 360f) % 360f;
        return new Vector3(Wrap(x), Wrap(y), Wrap(z));
    }
}
