/*
 * Opens the main menu through MenuBed with chosen preferences or remote settings and checks what
 * it shows and where its buttons lead. Preferences are passed in at opening because the menu is
 * already up when Open returns. A test then taps a path, lets the host step so that the change of
 * state happens, and compares the state's name. Shown and Caption read the menu's objects for
 * several of the tests.
 */
using Skein.Authored;
using Skein.Packs;
using Skein.Screens.MainMenu;
using Skein.Tests.Flow;

namespace Skein.Tests.Screens;

[Collection("Progression")]
public sealed class MainMenuTests
{
    /// <summary>
    /// Starts at MainMenu and ends in a slash, so a button's name can be added directly; Shown cuts
    /// off the first part and searches from the menu's root.
    /// </summary>
    private const string Modes = "MainMenu/Content/Body/Modes/";

    // Under the tutorial rule the tutorial level counted as level 1, so the counter of 2 after it names level 2, the
    // first pack level; the menu, the board and the level-complete screen's Next all carry the counter.
    [Theory]
    [InlineData(0, "12", 12, 12)]
    [InlineData(1, "2", 2, 1)]
    [InlineData(1, "12", 12, 11)]
    public void PlayStartsTheRegularLevelAtThePlayersPositionUnderTheNumberItsCaptionShows(int tutorialRule, string counter, int shown, int position)
    {
        using var bed = MenuBed.Open(preferences: $$"""{"{{StorageKeys.RegularProgress}}": "{{counter}}", "{{StorageKeys.FtuePart1Variant}}": "{{tutorialRule}}", "{{FlowKeys.FtuePart1}}": "True"}""");
        Assert.Equal("MainMenu", bed.State);
        Assert.Equal($"Level {shown}", Caption(bed, "Play"));

        bed.Player.Tap(Modes + "Play");
        bed.Player.WaitUntil(() => bed.Game.Manager is { IsLevelBuilt: true }, 10, "the level's board");
        Assert.Equal("Gameplay", bed.State);
        Assert.Equal(PackTypes.Regular, bed.Manager.RawLevelData!.PackType);
        // The built level carries two numbers: the outer LevelNb is the counter shown to the
        // player, the inner one belongs to the pack level at the position. With rule 1 and counter
        // 12 the outer is 12, while the inner is that of the level loaded at position 11.
        Assert.Equal(shown, bed.Manager.RawLevelData.LevelNb);
        Assert.Equal(Skein.Game.Level.LoadLevel(bed.Game.Packs.SelectedPacks, position).LevelNb, bed.Manager.RawLevelData.Level!.LevelNb);
    }

    [Theory]
    [InlineData(Modes + "FreePlay", "FreeMode")]
    [InlineData(Modes + "Puzzles", "Daily")]
    [InlineData(Modes + "TimeTrial", "TimeTrial")]
    [InlineData("MainMenu/Content/Body/TitleBar/Ranks", "Ranks")]
    [InlineData("MainMenu/Content/Body/TitleBar/Settings", "Settings")]
    public void EachButtonOpensItsMode(string button, string state)
    {
        // Progress of 20 is past the time trial's unlock level; with too little progress its
        // button would keep the player on the menu and that case would fail.
        using var bed = MenuBed.Open(preferences: $$"""{"{{StorageKeys.RegularProgress}}": "20"}""");
        bed.Player.Tap(button);
        bed.Host.Step();
        Assert.Equal(state, bed.State);
        Assert.False(bed.Game.IsLevelActive.Value);
    }

    /// <summary>
    /// Opening the ladder from the card stops the pulse and stores a flag. Coming back to the menu
    /// activates it again, which must not restart the pulse.
    /// </summary>
    [Fact]
    public void TheRankCardOpensTheLadderAndEndsItsPulseForGood()
    {
        using var bed = MenuBed.Open();
        var pulse = bed.Player.Find("MainMenu/Content/Body/Progression/Badge/Pulse");
        Assert.True(pulse.ActiveSelf);

        bed.Player.Tap("MainMenu/Content/Body/Progression");
        bed.Host.Step();
        Assert.Equal("Ranks", bed.State);
        Assert.False(pulse.ActiveSelf);
        Assert.Equal("True", bed.Preference("PlayerData_ProgressionTutorial"));

        bed.Game.States.MainMenu.Activate();
        bed.Player.Step(1);
        Assert.False(pulse.ActiveSelf);
    }

    /// <summary>
    /// The two cases lie on either side of the unlock level: 3 is below it, 8 is not. Padlock and
    /// icon swap places with the lock, and a tap on the locked button leaves the state at MainMenu.
    /// </summary>
    [Theory]
    [InlineData("3", false)]
    [InlineData("8", true)]
    public void TheTimeTrialOpensAtItsUnlockLevel(string regular, bool open)
    {
        using var bed = MenuBed.Open(preferences: $$"""{"{{StorageKeys.RegularProgress}}": "{{regular}}"}""");
        var button = bed.Player.Find(Modes + "TimeTrial").GetComponent<TimeTrialMenuButton>()!;
        Assert.Equal(open, button.isUnlocked);
        Assert.Equal(!open, Shown(bed, Modes + "TimeTrial/Disc/Padlock"));
        Assert.Equal(open, Shown(bed, Modes + "TimeTrial/Disc/Icon"));
        Assert.False(Shown(bed, Modes + "TimeTrial/Tooltip"));

        bed.Player.Tap(Modes + "TimeTrial");
        bed.Host.Step();
        Assert.Equal(open ? "TimeTrial" : "MainMenu", bed.State);
    }

    [Fact]
    public void TheBackKeyOnTheMenuOffersToQuit()
    {
        using var bed = MenuBed.Open();
        var asked = new List<string>();
        // Subscribed before the key is pressed, so the request is caught when it is raised. What
        // arrives is the text's key and not its translation, which keeps the check free of the
        // language.
        bed.Game.Services.PopupOpen.Subscribe((_, text, _) => asked.Add(text));
        bed.Player.Press(Skein.Engine.Hosting.Key.Escape);
        bed.Player.Step(0.2f);
        Assert.Equal(["sys_quit_game"], asked);
        Assert.Equal("GenericPopup", bed.State);
    }

    [Fact]
    public void WithTheTimeTrialSwitchedOffItsButtonIsGone()
    {
        using var bed = MenuBed.Open("""{"ftue_part1_variant": 0, "time_trial_enabled": false}""");
        // Shown is false for a missing object as well as for one switched off, so the button may
        // be hidden in either way.
        Assert.False(Shown(bed, Modes + "TimeTrial"));
    }

    /// <summary>
    /// Progress picks the rank: 1 and 60 give ranks with another above them, while 5011 reaches the
    /// top, where there is no next rank to name. The heading is compared by its key, not by its
    /// translated text.
    /// </summary>
    [Theory]
    [InlineData("1", "rank_Beginner", true)]
    [InlineData("60", "rank_Trained", true)]
    [InlineData("5011", "rank_ChosenOne", false)]
    public void TheRankWidgetNamesTheRankAndHidesTheNextOneAtTheTop(string regular, string key, bool next)
    {
        using var bed = MenuBed.Open(preferences: $$"""{"{{StorageKeys.RegularProgress}}": "{{regular}}"}""");
        var body = "MainMenu/Content/Body/Progression/Texts/";
        Assert.Equal(key, bed.Player.Find(body + "Heading").GetComponent<Skein.Ui.LocalizedText>()!.Key);
        Assert.Equal(next, Shown(bed, body + "NextRank"));
    }

    // The events' icons change sides with the rest of the menu in a language read right to left, padlock and all.
    [Theory]
    [InlineData("English", false)]
    [InlineData("Arabic", true)]
    public void TheEventIconsTakeTheSidesTheLanguageReadsFrom(string language, bool mirrored)
    {
        using var bed = MenuBed.Open(preferences: $$"""{"ZN_Language": "{{language}}", "{{StorageKeys.RegularProgress}}": "10"}""");
        const string hero = "MainMenu/Content/Body/Hero/";
        // The range drops the trailing slash to reach the hero object itself. Its centre is the
        // zero line, so a negative offset lies to the left and a positive one to the right.
        var middle = bed.Player.Find(hero[..^1]).CanvasCenter.X;
        float X(string path) => bed.Player.Find(hero + path).CanvasCenter.X - middle;

        // In English the jigsaw stands left of the middle and the collectibles right; in Arabic
        // both signs turn round.
        Assert.Equal(mirrored, X("JigsawIcon") > 0);
        Assert.Equal(mirrored, X("CollectiblesIcon") < 0);
        var disc = bed.Player.Find(hero + "JigsawIcon/Disc").CanvasCenter.X - middle;
        // Measured from the disc's centre, not the hero's, because the padlock moves along with
        // its icon. Only the difference tells its side of the disc: left in Arabic, not left in
        // English.
        Assert.Equal(mirrored, X("JigsawIcon/Disc/Padlock") - disc < 0);
    }

    /// <summary>Whether the object at <paramref name="path"/> (from the menu's root) is switched on.</summary>
    internal static bool Shown(FlowBed bed, string path) =>
        bed.Host.Engine.Find("Game/MainMenu")!.Find(path["MainMenu/".Length..]) is { ActiveSelf: true };

    /// <summary>
    /// Reads a mode card's caption as displayed, so a test can compare the number the player sees.
    /// </summary>
    private static string Caption(FlowBed bed, string card) =>
        bed.Player.Find(Modes + card + "/Texts/Caption").GetComponent<Skein.Engine.Label>()!.Text;
}
