using System.Numerics;

namespace Zarnel.DeviceMovement;

/// <summary>One sensor's last reading and the change accumulated since the last report.</summary>
public sealed class SensorData
{
    public bool IsAvailable { get; set; }

    public Vector3 LastValue { get; set; }

    public float LastHeading { get; set; }

    public float AccumulatedChange { get; set; }

    public void AddVector(Vector3 value)
    {
        AccumulatedChange += (value - LastValue).Length();
        LastValue = value;
    }

    /// <summary>Heading changes are wrapped into -180..180 degrees so crossing north is a small turn.</summary>
    public void AddHeading(float heading)
    {
        var change = heading - LastHeading;
        change = ((change + 180f) % 360f + 360f) % 360f - 180f;
        AccumulatedChange += change;
        LastHeading = heading;
    }

    public double TakeRate(double seconds, bool absolute = false)
    {
        var rate = AccumulatedChange / seconds;
        AccumulatedChange = 0;
        return absolute ? Math.Abs(rate) : rate;
    }
}
