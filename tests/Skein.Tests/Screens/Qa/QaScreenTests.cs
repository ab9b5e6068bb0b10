
/*
 * Checks how the QA screen is reached, laid out and closed. The tests tap the menu title through
 * QaBed, then compare the rows in the scene with the keys from GetMenuActions, whose
 * comma-separated pieces supply each row's texts.
 */
namespace Skein.Tests.Screens.Qa;

[Collection("Progression")]
public sealed class QaScreenTests
{
    /// <summary>
    /// Each failing case breaks one condition: four presses are too few, pauses of 0.6 are too
    /// slow, and without the QA setting even nine quick presses do nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 0.1f, "Debug")]
    [InlineData(true, 4, 0.1f, "MainMenu")]
    [InlineData(true, 5, 0.6f, "MainMenu")]
    [InlineData(false, 9, 0.1f, "MainMenu")]
    public void FiveQuickPressesOnTheMenuTitleOpenTheScreenOnlyOnAQaDevice(bool qaDevice, int presses, float pause, string state)
    {
        using var bed = QaBed.Open(qaDevice: qaDevice);
        bed.PressOpener(presses: presses, pause: pause);
        bed.Player.Step(0.3f);
        Assert.Equal(state, bed.State);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Arabic")]
    public void ARowReadsFromTheLeftInEveryLanguageAsItsEnglishKeyDoes(string language)
    {
        using var bed = QaBed.Open(preferences: $$"""{"ZN_Language": "{{language}}"}""");
        bed.OpenQa();
        var row = bed.Row("Test level");
        var (label, field, button) = (row.Find("Label")!.CanvasCenter.X, row.Find("Input")!.CanvasCenter.X, row.Find("Button")!.CanvasCenter.X);
        // X grows to the right, so the same order must hold in Arabic, where a mirrored layout
        // would turn it round.
        Assert.True(label < field && field < button, $"label {label}, field {field}, button {button}");
    }

    [Fact]
    public void TheMenuOffersItsThirtySevenRowsInOrderAndBackClosesThem()
    {
        using var bed = QaBed.Open(preferences: """{"PlayerData_RegularProgress": "7"}""");
        var screen = bed.OpenQa();
        var rows = bed.RowObjects();
        Assert.Equal(screen.GetMenuActions().Keys.Select(static k => k.Split(',')[0]), rows.Select(QaBed.LabelOf));
        Assert.Equal(37, rows.Length);

        // The pieces stand as split: the blank after a comma stays, except where the key has none.
        var test = rows[0];
        Assert.Equal((" Launch", " 1"), (QaBed.Text(test, "Button"), QaBed.Field(test)!.Text));
        // The field is filled from the saved progress of 7, with the blank from the key kept in
        // front.
        Assert.Equal(" 7", QaBed.Field(bed.Row("Regular Progress"))!.Text);
        Assert.Equal("1", QaBed.Field(bed.Row("Collectible area"))!.Text);
        Assert.Null(QaBed.Field(bed.Row("Configs")));

        bed.Player.Tap("Game/QaLayer/Debug/Content/TopBar/Start/Back");
        bed.Player.Step(0.4f);
        Assert.Equal("MainMenu", bed.State);
        bed.OpenQa();
        // Still 37 after a second opening: the rows are rebuilt, not added to those of the first.
        Assert.Equal(37, bed.RowObjects().Length);
    }
}
