namespace Zarnel.DeviceMovement;

/// <summary>The remote switches of the device-movement report.</summary>
public sealed class AutoReportDeviceMovementSettings
{
    public bool enabled;
    public bool reportAccelerometer;
    public bool reportGyroscope;
    public bool reportMagnetometer;
    public float updateInterval = 0.5f;
    public float reportInterval = 60f;
}
