using Skein.Engine;
using Skein.Engine.Hosting;

namespace Skein.Tests.Screens;

/// <summary>The back key on the main menu asks before it quits: Yes ends the run after saving, No and Escape stay.</summary>
[Collection("Progression")]
public sealed class QuitPromptTests
{
    private const string Buttons = "Game/PopupLayer/GenericPopup/Content/Buttons/ButtonRow/";

    [Theory]
    [InlineData("yes", true)]
    [InlineData("no", false)]
    [InlineData("escape", false)]
    public void TheMenusBackKeyAsksAndOnlyYesQuits(string answer, bool quits)
    {
        using var bed = MenuBed.Open();
        bed.Player.Press(Key.Escape);
        bed.Player.Step(0.5f);
        Assert.Equal("GenericPopup", bed.State);
        var content = "Game/PopupLayer/GenericPopup/Content/";
        Assert.Equal("Skein", bed.Player.Find(content + "Header/Title").GetComponent<Label>()!.Text);
        Assert.Equal("Do you want to quit the game?", bed.Player.Find(content + "Paragraph").GetComponent<Label>()!.Text);

        // Another press while the prompt is open answers No; it never stacks a second prompt.
        if (answer == "escape")
        {
            bed.Player.Press(Key.Escape);
        }
        else
        {
            bed.Player.Tap(Buttons + "sys_generic_" + answer);
        }

        bed.Player.Step(0.5f);
        Assert.Equal(quits, bed.Host.Platform.QuitRequested);
        if (quits)
        {
            // Quitting goes through the game's own quit notice, which saves before the run ends.
            bed.Player.WaitForBackground(() => bed.Host.App.WantsQuit, 10, "the quit");
            Assert.Single(bed.Game.Services.UI.History, s => s.name == "GenericPopup");
            return;
        }

        Assert.Equal("MainMenu", bed.State);
        Assert.DoesNotContain(bed.Game.Services.UI.History, s => s.name == "GenericPopup");
        bed.Player.Press(Key.Escape);
        bed.Player.Step(0.5f);
        Assert.Equal("GenericPopup", bed.State);
    }

    [Theory]
    [InlineData(0, "English", 540, 960)]
    [InlineData(1, "German", 540, 960)]
    [InlineData(0, "Russian", 1600, 900)]
    [InlineData(1, "Arabic", 1600, 900)]
    public void ThePromptReadsWholeInEveryLookAndLanguage(int theme, string language, int width, int height)
    {
        using var bed = MenuBed.Open(preferences: $$"""{"PlayerData_ThemeIndex": "{{theme}}", "ZN_Language": "{{language}}"}""", width: width, height: height);
        bed.Player.Press(Key.Escape);
        bed.Player.Step(0.5f);
        bed.Shoot($"quit-prompt-{language}-{theme}-{width}x{height}");
        PopupPictures.AssertWhole(bed, "Game/PopupLayer/GenericPopup/Content");
    }
}
