/*
 * Takes pictures of the QA screen in themes 0 and 1, first as opened, then with the variables
 * listed, and last in a wide window.
 */
namespace Skein.Tests.Screens.Qa;

[Collection("Progression")]
public sealed class QaPictureTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheScreenIsShotInBothThemesWithItsVariablesListed(int theme)
    {
        using var bed = QaBed.Open(preferences: $$"""{"PlayerData_ThemeIndex": "{{theme}}"}""");
        bed.OpenQa();
        bed.Shoot($"qa-{theme}");
        // Level 0 is refused, so this press leaves progress alone.
        bed.Press("Regular Progress", "0");
        bed.Press("Show variables state");
        bed.Shoot($"qa-{theme}-variables");
        bed.Host.Resize(1600, 900);
        bed.Player.Step(0.2f);
        bed.Shoot($"qa-{theme}-1600x900");
    }
}
