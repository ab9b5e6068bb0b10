/*
 * Checks how sensor readings become movement reports. One test feeds headings straight into
 * SensorData; the other runs the reporting system with fake sensors and a configuration file, then
 * reads the event line it wrote. Step moves the sampling and reporting intervals on, so a reading
 * must be set before the step that is to pick it up.
 */
using System.Numerics;
using System.Text.Json;
using Zarnel.Analytics;
using Zarnel.Core;
using Zarnel.DeviceMovement;
using Zarnel.RemoteConfig;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Services;

public class DeviceMovementTests : FrameworkTest
{
    /// <summary>
    /// A device with an accelerometer only. It has no gyroscope, and because the compass setter
    /// discards its value, the system must notice that enabling had no effect.
    /// </summary>
    private sealed class FakeSensors : IMotionSensors
    {
        public bool AccelerometerSupported => true;

        public Vector3 Acceleration { get; set; }

        public bool GyroscopeSupported => false;

        public bool GyroscopeEnabled { get; set; }

        public Vector3 RotationRateUnbiased => Vector3.Zero;

        public Quaternion Attitude => Quaternion.Identity;

        /// <summary>This device has no compass: switching it on never takes.</summary>
        public bool CompassEnabled { get => false; set { } }

        public Vector3 CompassRawVector => Vector3.Zero;

        public float MagneticHeading { get; set; }
    }

    /// <summary>
    /// Going from 350 to 10 degrees is a turn of +20, not -340. An exact half turn could count
    /// either way and is taken as -180.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, 180f, -180f)]
    public void HeadingChangesTakeTheShortWayRound(float from, float to, float change)
    {
        var heading = new SensorData { LastHeading = from };
        heading.AddHeading(to);
        Assert.Equal(change, heading.AccumulatedChange, 3);
    }

    [Fact]
    public void ReportsCarryRatesOfTheAvailableSensorsOnly()
    {
        using var host = new TestHost(Clock);
        Facade.CreateInstance().AddSystem(new AnalyticsSubsystem(host.Environment().Events));
        // Asks for the magnetometer too, although this device cannot deliver it, and must be
        // written before Initialize loads the configuration.
        File.WriteAllText(host.Data.File("remote-config.json"), "{\"moves\": {\"enabled\": true, \"reportAccelerometer\": true, \"reportMagnetometer\": true, \"updateInterval\": 1, \"reportInterval\": 4}}");
        var fetched = new BoolEvent();
        Zarnel.Subsystems.ZarnelResources.Add("GameConfig_RemoteConfig", new ZarnelGameConfig_RemoteConfig());
        new RemoteConfigSystem { name = "RemoteConfigSystem", Environment = host.Environment(), onFetch = fetched }.Initialize();
        var sensors = new FakeSensors();
        var report = new ReportDeviceMovementSystem
        {
            _autoReportDeviceMovementVariable = new JSONVariable_Configurable<AutoReportDeviceMovementSettings> { key = "moves", _onFetch = fetched },
            Sensors = sensors,
        };
        report.Initialize();
        Step(2.1);
        // The x reading goes from 0 through 1, 2 and 3 to 4, a change of 1 per second. That adds
        // up to 4 over the report interval of 4 seconds, a rate of 1.
        for (var i = 1; i <= 4; i++)
        {
            sensors.Acceleration = new Vector3(i, 0, 0);
            Step(1);
        }

        var lines = host.EventLines();
        var line = JsonDocument.Parse(Assert.Single(lines, l => l.Contains("device_movement", StringComparison.Ordinal))).RootElement;
        var names = line.GetProperty("parameters").EnumerateObject().Select(p => p.Name).ToArray();
        // The requested magnetometer leaves no field at all, rather than a zero, because the
        // compass never became available.
        Assert.Equal(["timestamp", "time_delta", "accelerometer_per_second"], names);
        Assert.Equal(4.0 / 4.0, line.GetProperty("parameters").GetProperty("accelerometer_per_second").GetDouble(), 2);
        Assert.False(report.CompassRaw.IsAvailable);
    }
}
