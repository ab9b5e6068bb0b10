/*
 * Covers several small services: the countdown timer, the link opener, a currency, haptics and the
 * synced clock. Pure functions are checked against tables of inputs. The others are set going and
 * then judged by what the test platform, the event file or the log has recorded. Work that is
 * delivered in frames, such as timer ticks and the time service's answer, needs Step calls before
 * its effect can be seen.
 */
using Zarnel.CloudTime;
using Zarnel.Core;
using Zarnel.Haptic;
using Zarnel.Inventory;
using Zarnel.Links;
using Zarnel.Settings;
using Zarnel.Storage;
using Zarnel.Tests.Support;
using Zarnel.Time;

namespace Zarnel.Tests.Services;

public class SmallServiceTests : FrameworkTest
{
    /// <summary>
    /// From one day up, whole days alone are shown: 90061.5 s is a day, an hour, a minute and 1.5
    /// s, and reads 1 day. Below that the fraction of a second is dropped, so 3661.5 gives
    /// 01:01:01.
    /// </summary>
    [Theory]
    [InlineData(90061.5, "1 day")]
    [InlineData((2 * 86400) + 5, "2 days")]
    [InlineData(3661.5, "01:01:01")]
    [InlineData(59, "00:00:59")]
    public void CountdownTexts(double left, string text) => Assert.Equal(text, SimpleTimerVariable.Describe(left));

    [Fact]
    public void ACountdownTicksEverySecondAndFinishesOnce()
    {
        var timer = new SimpleTimerVariable { key = "t" };
        var texts = new List<string>();
        var finished = 0;
        timer.onTimerUpdated = texts.Add;
        timer.StartWithInitialTime(2, () => finished++);
        Assert.Equal(["00:00:02"], texts);
        // Four steps for two seconds: the extra two would reveal a second finish or an update
        // after 00:00:00.
        for (var i = 0; i < 4; i++)
        {
            Step(1);
        }

        Assert.Equal(1, finished);
        Assert.False(timer.IsRunning);
        Assert.Equal(["00:00:02", "00:00:01", "00:00:00"], texts);
    }

    /// <summary>
    /// Web addresses get the counter as i, after an existing query and before the fragment; a bare
    /// host also gains a slash. Mail addresses pass unchanged. Other schemes, text that is no
    /// absolute address and a web address without a host give null.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/page", "https://example.org/page?i=1")]
    [InlineData("https://example.org/page?lang=de#top", "https://example.org/page?lang=de&i=1#top")]
    [InlineData("http://example.org", "http://example.org/?i=1")]
    [InlineData("mailto:help@example.org?subject=Hi", "mailto:help@example.org?subject=Hi")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("calc.exe", null)]
    [InlineData("; rm -rf ~", null)]
    [InlineData("https:///nohost", null)]
    public void OnlyWebAndMailAddressesAreOpened(string url, string? opened) =>
        Assert.Equal(opened, UrlOpener.Prepare(url, 1)?.AbsoluteUri);

    [Fact]
    public void TheOpenerHandsAddressesToThePlatformAndCountsThem()
    {
        using var host = new TestHost(Clock);
        // Open is static, so it must be tied to this host's platform first. The numbering is
        // expected to begin at 1 from here.
        UrlOpener.Configure(host.Platform);
        UrlOpener.Open("https://a.example/x");
        UrlOpener.Open("ftp://a.example/x");
        UrlOpener.Open("");
        UrlOpener.Open("https://a.example/y");
        // Refused links use up no number: two of them lie between the accepted ones, yet the
        // second accepted link carries i=2.
        Assert.Equal(["https://a.example/x?i=1", "https://a.example/y?i=2"], host.Platform.Opened.Select(u => u.AbsoluteUri));
        Assert.True(Logged.Has("Refused to open a link"));
    }

    [Fact]
    public void ResourcesSpendOnlyWhatIsThereAndReportBoth()
    {
        var facade = Facade.CreateInstance();
        using var host = new TestHost(Clock);
        // Spending and awarding report through the facade, so analytics must be added before the
        // first of them for the lines to reach the host's event file.
        facade.AddSystem(new Zarnel.Analytics.AnalyticsSubsystem(host.Environment().Events));
        var coins = new Resource_HardCurrency { key = "coins", name = "coins", _defaultValue = 4 };
        Assert.False(coins.TrySpend(5, "shop"));
        coins.Award(3, "gift");
        Assert.True(coins.TrySpend(5, "shop"));
        Step();
        Assert.Equal(2, coins.Value);
        var lines = host.EventLines();
        // The balance runs 4, then 7 after the award, then 2 after the purchase. The refused
        // purchase changes nothing and leaves no line.
        Assert.Equal(2, lines.Length);
        Assert.Contains("\"name\":\"resource_source\"", lines[0], StringComparison.Ordinal);
        Assert.Contains("\"pre_sink_balance\":7", lines[1], StringComparison.Ordinal);
        Assert.Contains("\"balance\":2", lines[1], StringComparison.Ordinal);

        // A negative price would pay the player, and a balance never wraps round.
        Assert.False(coins.TrySpend(-10, "shop"));
        Assert.Equal(2, coins.Value);
        // 2 plus int.MaxValue is out of range, so the balance stops at int.MaxValue.
        coins.Award(int.MaxValue, "gift");
        Assert.Equal(int.MaxValue, coins.Value);
    }

    [Fact]
    public void HapticsRespectTheSwitchAndAMissingDevice()
    {
        using var host = new TestHost(Clock);
        var vibration = new BoolVariable { key = "vib", _defaultValue = true };
        var haptics = new HapticSystem { Environment = host.Environment(), _hapticVariable = vibration };
        var tap = new HapticData { _hapticSystem = haptics, _presetType = HapticPresetType.Success };
        host.Platform.HasRumble = true;
        tap.Play();
        vibration.Value = false;
        tap.Play();
        vibration.Value = true;
        // The switch is on again, so this play fails because of its preset and not because of the
        // switch.
        new HapticData { _hapticSystem = haptics, _presetType = HapticPresetType.None }.Play();
        // One rumble from three plays: the second was switched off and the third had no usable
        // preset.
        Assert.Single(host.Platform.Rumbles);
        Assert.True(Logged.Has("There is no haptic preset None."));
        host.Platform.HasRumble = false;
        // Without a device the call must simply return; an exception would fail the test.
        tap.Play();
        Assert.False(haptics.Supported);
    }

    [Fact]
    public void WithoutATimeServiceTheDeviceClockIsTheSyncedTime()
    {
        using var host = new TestHost(Clock);
        var time = new CloudTimeSystem { Environment = host.Environment() };
        time.Initialize();
        Assert.True(time.IsSynced);
        Assert.Equal(Clock.GetUtcNow().UtcDateTime, time.GetUtcSyncedTime());
    }

    /// <summary>
    /// In the last column -1 stands for a failed answer. 0 is read without an error but leaves the
    /// device clock in use. 99999999999999 seconds lies beyond the last year DateTime can hold, so
    /// it counts as a failure.
    /// </summary>
    [Theory]
    [InlineData(200, "{\"unixtime\": 1900000000}", 1900000000L)]
    [InlineData(200, "{\"unixtime\": 0}", 0L)]
    [InlineData(200, "garbage", -1L)]
    [InlineData(200, "{\"unixtime\": 99999999999999}", -1L)]
    [InlineData(404, "{}", -1L)]
    public async Task TheTimeServiceSetsTheOffsetOrLeavesTheDeviceClock(int status, string body, long unix)
    {
        using var server = LoopbackServer.Fixed(status, body);
        using var host = new TestHost(Clock, new SocketsHttpHandler());
        var synced = new SimpleEvent();
        var count = 0;
        synced.Subscribe(() => count++);
        var time = new CloudTimeSystem { Environment = host.Environment(new ZarnelSettings { TimeServiceUrl = server.Address.ToString() }), onSynced = synced };
        time.Initialize();
        var deadline = Environment.TickCount64 + 10_000;
        while (count == 0 && Environment.TickCount64 < deadline)
        {
            await Task.Delay(10);
            // A step of zero length delivers the answer without moving the time, which is compared
            // exactly below.
            Step(0);
        }

        // True after a failure as well: the device clock is then taken as the synced time.
        Assert.True(time.IsSynced);
        var expected = unix > 0 ? DateTime.UnixEpoch.AddSeconds(unix) : Clock.GetUtcNow().UtcDateTime;
        Assert.Equal(expected, time.GetUtcSyncedTime());
        Assert.Equal(unix < 0, Logged.Has("The time service failed"));
    }
}
