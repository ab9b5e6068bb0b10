/*
 * Turns sensor readings into a device_movement event through two methods that run as separate
 * repeating routines. Sample adds the change since the previous reading to each available
 * SensorData. Report divides those sums by the time since the last report, which also zeroes them,
 * and leaves unavailable sensors out of the event.
 */
using System.Numerics;
using Zarnel.Core;

namespace Zarnel.DeviceMovement;

/// <summary>Sampling the sensors and reporting their rates.</summary>
public sealed partial class ReportDeviceMovementSystem
{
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
        // Keeps the rates from dividing by zero; the sums stay untouched and count in the next
        // report.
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
            // Heading changes keep their sign, so opposite turns cancel: +30 then -10 degrees over
            // 10 s gives 2 per second.
            parameters.Add(new("compass_per_second", CompassHeading.TakeRate(delta, absolute: true)));
        }

        ZarnelLogger.Core.Write(LogSeverity.Debug, () => "device_movement " + string.Join(", ", parameters));
        CustomAnalyticsShortcuts.LogEvent("device_movement", parameters.ToArray());
    }

    /// <summary>Euler angles in degrees, each in 0..360.</summary>
    public static Vector3 EulerDegrees(Quaternion q)
    {
        var sinX = 2 * ((q.W * q.X) - (q.Y * q.Z));
        // Rounding can push the sine just past 1, where Asin returns NaN, so it is pinned to a
        // quarter turn.
        var x = MathF.Abs(sinX) >= 1 ? MathF.CopySign(MathF.PI / 2, sinX) : MathF.Asin(sinX);
        var y = MathF.Atan2(2 * ((q.W * q.Y) + (q.X * q.Z)), 1 - (2 * ((q.X * q.X) + (q.Y * q.Y))));
        var z = MathF.Atan2(2 * ((q.W * q.Z) + (q.X * q.Y)), 1 - (2 * ((q.X * q.X) + (q.Z * q.Z))));
        // The remainder keeps the sign of its input, hence the added 360: -90 degrees becomes 270.
        static float Wrap(float radians) => ((radians * 180f / MathF.PI) % 360f + 360f) % 360f;
        return new Vector3(Wrap(x), Wrap(y), Wrap(z));
    }
}
