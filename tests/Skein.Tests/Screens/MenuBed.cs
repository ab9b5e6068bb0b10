/*
 * Starts a FlowBed for the menu tests, with a remote config that sets ftue_part1_variant to 0
 * unless the test passes its own, and saves named screenshots under the test output's pictures
 * folder.
 */
using Skein.Tests.Flow;

namespace Skein.Tests.Screens;

/// <summary>A returning player's game, settled on the main menu once its opening fade is over.</summary>
internal static class MenuBed
{
    public const string NoTutorial = """{"ftue_part1_variant": 0}""";

    public static FlowBed Open(string? remoteConfig = null, string? preferences = null, int width = 540, int height = 960, string? settings = null)
    {
        // A test's own config replaces the default whole, so it has to repeat ftue_part1_variant
        // itself.
        var bed = new FlowBed(remoteConfig ?? NoTutorial, preferences, settings: settings);
        if (width != 540 || height != 960)
        {
            bed.Host.Resize(width, height);
        }
        bed.WaitStarted();
        bed.Player.Step(1);
        return bed;
    }

    public static void Shoot(this FlowBed bed, string name) =>
        bed.Host.Screenshot(Path.Combine(AppContext.BaseDirectory, "pictures", name + ".png"));
}
