/*
 * Gives the movement report its readings, and two Enabled switches that it sets to turn a sensor
 * on and reads back to learn whether it came on. NoMotionSensors ignores writes to those switches,
 * so they read back false.
 */
using System.Numerics;

namespace Zarnel.DeviceMovement;

/// <summary>The machine's motion sensors; a desktop without any reports none supported.</summary>
public interface IMotionSensors
{
    bool AccelerometerSupported { get; }

    Vector3 Acceleration { get; }

    bool GyroscopeSupported { get; }

    bool GyroscopeEnabled { get; set; }

    Vector3 RotationRateUnbiased { get; }

    Quaternion Attitude { get; }

    /// <summary>
    /// The compass has no supported flag, so the report switches it on and reads this back.
    /// </summary>
    bool CompassEnabled { get; set; }

    Vector3 CompassRawVector { get; }

    float MagneticHeading { get; }
}

/// <summary>A machine with no motion sensors.</summary>
public sealed class NoMotionSensors : IMotionSensors
{
    public bool AccelerometerSupported => false;

    public Vector3 Acceleration => Vector3.Zero;

    public bool GyroscopeSupported => false;

    public bool GyroscopeEnabled { get => false; set { } }

    public Vector3 RotationRateUnbiased => Vector3.Zero;

    public Quaternion Attitude => Quaternion.Identity;

    public bool CompassEnabled { get => false; set { } }

    public Vector3 CompassRawVector => Vector3.Zero;

    public float MagneticHeading => 0;
}
