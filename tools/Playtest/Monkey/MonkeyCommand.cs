namespace Playtest.Monkey;

/// <summary>Runs the monkey under one advert setting, or under each in turn, and prints what it reached.</summary>
public static class MonkeyCommand
{
    /// <summary>The values of the installation's "adverts" setting.</summary>
    public static readonly string[] AdvertSettings = ["rewarded", "all", "none"];

    /// <summary>
    /// Sends <paramref name="events"/> events; without <paramref name="adverts"/> they are shared out among every
    /// setting, each run from the same seed on a fresh installation. With <paramref name="trace"/> every step is
    /// printed as it is taken. Exit code 0 when every run came through clean.
    /// </summary>
    public static int Run(int seed, long events, string? adverts, bool trace, TextWriter output)
    {
        if (adverts is not null && !AdvertSettings.Contains(adverts))
        {
            output.WriteLine($"--adverts must be one of {string.Join(", ", AdvertSettings)}, not '{adverts}'");
            return 2;
        }

        if (events <= 0)
        {
            output.WriteLine("--events must be at least 1");
            return 2;
        }

        string[] settings = adverts is null ? AdvertSettings : [adverts];
        var failed = false;
        for (var i = 0; i < settings.Length; i++)
        {
            var share = (events / settings.Length) + (i < events % settings.Length ? 1 : 0);
            var run = new MonkeyRun(seed, settings[i], trace ? output : null);
            var report = run.Play(share);
            report.Print(output);
            failed |= report.Failure is not null;
        }

        return failed ? 1 : 0;
    }
}
