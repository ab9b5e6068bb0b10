using Skein.Managers;
using Skein.Packs;

namespace Skein.Authored;

/// <summary>The first-run tutorial variants; the remote variant number picks one, 1-based, and the first is shipped on.</summary>
/// <remarks>
/// Each step's hand travels its colour's solution, as drawing exactly that path is what completes it. The short
/// colour comes first, the one that bends second; the last step only says what wins, as the last colour
/// completes itself wherever the automatic completion is switched on.
/// </remarks>
public static class TutorialScripts
{
    /// <summary>A 4 x 4 board of three colours: a short bend, a long hook and a snake round the edge.</summary>
    public const string FourByFour = "1,4,,;0,4,8,12,13,9;1,2,3,7,11,15,14;5,6,10";

    /// <summary>A 3 x 3 board of three colours, for players who want it over quickly.</summary>
    public const string ThreeByThree = "1,3,,;0,1,2,5;3,4;6,7,8";

    public const string ConnectKey = "ftue_step_connect";

    public const string BendKey = "ftue_step_bend";

    public const string FinishKey = "ftue_step_finish";

    public static TutorialData[] Create() =>
    [
        Script("ftue_4x4", FourByFour, shortColor: 2, bendColor: 0, lastColor: 1),
        Script("ftue_3x3", ThreeByThree, shortColor: 1, bendColor: 0, lastColor: 2),
    ];

    private static TutorialData Script(string variant, string line, int shortColor, int bendColor, int lastColor)
    {
        var level = Parser.PackParser.ParseLine(line);
        TutorialStep Step(int id, int color, bool hand, string text) => new()
        {
            stepId = id,
            showHand = hand,
            unlockedColor = color,
            handPathIds = [.. level.Paths[color].PathValues],
            textKey = text,
        };

        return new TutorialData
        {
            name = variant,
            variantId = variant,
            tutorialLevel = TextAsset.FromText(variant, line),
            steps = [Step(1, shortColor, true, ConnectKey), Step(2, bendColor, true, BendKey), Step(4, lastColor, false, FinishKey)],
        };
    }
}
