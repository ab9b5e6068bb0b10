using Skein.Engine;
using Skein.Screens.FreePlay;
using Skein.Tests.Flow;

namespace Skein.Tests.Screens;

/// <summary>Reaching the free modes' screens from the main menu as a player does, and checking their texts.</summary>
internal static class FreeModeBed
{
    public const string FreeMode = "Game/FreeMode";
    public const string TimeTrial = "Game/TimeTrialMode";
    public const string Picker = "Game/LevelPicker";

    /// <summary>Taps the menu's Free play (or Time trial) card and waits for the mode's screen.</summary>
    public static UI_FreeMode OpenMode(this FlowBed bed, bool timeTrial = false)
    {
        bed.Player.Tap(timeTrial ? "MainMenu/Content/Body/Modes/TimeTrial" : "MainMenu/Content/Body/Modes/FreePlay");
        bed.Player.Step(0.5f);
        Assert.Equal(timeTrial ? "TimeTrial" : "FreeMode", bed.State);
        return bed.Player.Find(timeTrial ? TimeTrial : FreeMode).GetComponent<UI_FreeMode>()!;
    }

    /// <summary>Taps a difficulty's card on the open mode screen and waits for the level picker to settle.</summary>
    public static UIBehaviour_LevelPicker OpenDifficulty(this FlowBed bed, string difficulty, bool timeTrial = false)
    {
        bed.Player.Tap((timeTrial ? TimeTrial : FreeMode) + "/Content/Body/Cards/" + difficulty);
        bed.Player.Step(0.5f);
        Assert.Equal("LevelPicker", bed.State);
        return bed.Player.Find(Picker).GetComponent<UIBehaviour_LevelPicker>()!;
    }

    /// <summary>Every text shown under <paramref name="path"/> fits its box, has its glyphs and overlaps no other; no part went without its kit.</summary>
    public static void AssertTextsWholeAndApart(this FlowBed bed, string path)
    {
        Assert.DoesNotContain(bed.LogLines(), l => l.Contains("no UI kit above it", StringComparison.Ordinal));
        var labels = new List<Label>();
        bed.Player.Find(path).GetComponentsInChildren(labels);
        var shown = labels.Where(l => l.Text.Length > 0 && l.Object.ActiveInHierarchy && l.Enabled).ToList();
        foreach (var label in shown)
        {
            Assert.True(label.Fits, $"{label.Object.Path} clips \"{label.Text}\"");
            Assert.Empty(label.MissingCharacters);
        }

        for (var i = 0; i < shown.Count; i++)
        {
            for (var j = i + 1; j < shown.Count; j++)
            {
                var (a, b) = (shown[i].Object.CanvasRect, shown[j].Object.CanvasRect);
                var apart = a.XMax <= b.X + 0.5f || b.XMax <= a.X + 0.5f || a.YMax <= b.Y + 0.5f || b.YMax <= a.Y + 0.5f;
                Assert.True(apart, $"{shown[i].Object.Path} overlaps {shown[j].Object.Path}");
            }
        }
    }
}
