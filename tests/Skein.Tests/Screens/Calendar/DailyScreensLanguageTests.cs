/*
 * Opens the calendar, the daily gifts and the QA screen one after another in a single running
 * game, checking each one's texts and taking its picture. The theme and language come from stored
 * preferences, so they are in place from the start, while the window is resized afterwards.
 */
using Skein.Tests.Screens.Qa;

namespace Skein.Tests.Screens.Calendar;

/// <summary>The calendar, the daily gifts and the QA screen, whole in every theme, window shape and language.</summary>
[Collection("Progression")]
public sealed class DailyScreensLanguageTests
{
    [Theory]
    [InlineData(1, 1600, 900, "German")]
    [InlineData(0, 540, 960, "German")]
    [InlineData(1, 540, 960, "Russian")]
    [InlineData(0, 540, 960, "Arabic")]
    [InlineData(1, 540, 960, "Arabic")]
    public void TheirTextsAreWholeAndApart(int theme, int width, int height, string language)
    {
        using var bed = QaBed.Open(preferences: $$"""{"PlayerData_ThemeIndex": "{{theme}}", "ZN_Language": "{{language}}"}""");
        bed.Host.Resize(width, height);
        bed.Player.Step(0.3f);
        // Theme, size and language all go into the picture's name, so the rows do not overwrite
        // one another's pictures.
        var name = $"{theme}-{width}x{height}-{language}";

        bed.Game.States.DailyChallenge.Activate();
        bed.Player.Step(0.8f);
        bed.AssertTextsWholeAndApart("Game/CalendarLayer/DailyChallenge/Content");
        bed.Shoot("calendar-" + name);
        // Each popup is closed and given time to leave before the next state is activated.
        bed.Player.Press(Skein.Engine.Hosting.Key.Escape);
        bed.Player.Step(0.5f);

        bed.Game.States.DailyGifts.Activate();
        bed.Player.Step(0.8f);
        bed.AssertTextsWholeAndApart("Game/DailyGiftsLayer/DailyGifts/Content");
        bed.Shoot("daily-gifts-" + name);
        bed.Player.Press(Skein.Engine.Hosting.Key.Escape);
        bed.Player.Step(0.5f);

        bed.OpenQa();
        bed.AssertTextsWholeAndApart("Game/QaLayer/Debug/Content");
        bed.Shoot("qa-" + name);
    }
}
