/*
 * Drives a TutorialController through short action strings and compares the steps it shows with
 * those it reports. The test class is itself a Facade subsystem registered for the analytics
 * commands, so reports sent during a run arrive in its own ExecuteCommand and are kept as text.
 * Scripts are built from compact "id:colour" pairs, which lets a whole scenario fit in one data
 * row.
 */
using Skein.Flow;
using Skein.Managers;
using Skein.Packs;
using Zarnel.Core;

namespace Skein.Tests.Flow;

/// <summary>The walk through a script: which step comes next as colours are completed and broken, and what is reported.</summary>
[Collection("Progression")]
public sealed class TutorialControllerTests : Subsystem
{
    private readonly List<string> reported = [];

    /// <summary>
    /// Registration must come before a controller reports anything, or the command would not reach
    /// this instance.
    /// </summary>
    public TutorialControllerTests() => Facade.CreateInstance().AddSystem(this);

    protected override void AddSupportedCommandGroups() => Commands.Add(typeof(CustomAnalyticsCommands));

    public override object? ExecuteCommand(Command command, object? parameters)
    {
        // Parameters of another shape are ignored. A match is stored as the name and its
        // parameters parted by spaces, which the assertions later split on.
        if (parameters is (string name, Parameter[] values))
        {
            reported.Add(name + " " + string.Join(" ", values.Select(v => v.ToString())));
        }

        return null;
    }

    // Each action: "+c" completes colour c, "-c" breaks it, "n" asks for the next step (its id, or 0 for none).
    [Theory]
    [InlineData("1:0 2:0 4:1", "n +0 n +0 n", "1 2 2", "1 2 2")]
    [InlineData("1:0 2:1", "n +5 n", "1 1", "1 1")]
    [InlineData("1:0 2:1", "n +0 n -0 n", "1 2 1", "1 2 3 1")]
    [InlineData("1:0 2:1", "n +0 +1 n", "1 0", "1")]
    [InlineData("", "n", "0", "")]
    public void StepsFollowTheColoursAndGoingBackIsReported(string script, string actions, string shown, string steps)
    {
        // Script reads one character for the id and one for the colour, so both must be single
        // digits; an empty string gives a tutorial without steps.
        var controller = new TutorialController(Script(script));
        var next = new List<int>();
        foreach (var action in actions.Split(' '))
        {
            switch (action[0])
            {
                case '+':
                    // The colour is a single digit too: "+5" completes colour 5, which has no step
                    // in that script, so step 1 is shown again.
                    controller.PathCompleted(action[1] - '0');
                    break;
                case '-':
                    controller.PathDestroyed(action[1] - '0');
                    break;
                default:
                    var step = controller.GetNextStep();
                    next.Add(step?.stepId ?? 0);
                    if (step is not null)
                    {
                        // The test reports the shown steps itself, so the 3 in "1 2 3 1" is sent
                        // by the controller when a broken colour takes it back from step 2 to step
                        // 1.
                        controller.SendAnalytics(step.stepId);
                    }

                    break;
            }
        }

        Assert.Equal(shown, string.Join(" ", next));
        // The first parameter prints as "step=2", and [5..] drops the five characters before the
        // number.
        Assert.Equal(steps, string.Join(" ", reported.Select(r => r.Split(' ')[1][5..])));
        Assert.All(reported, r => Assert.EndsWith(" variant=test", r, StringComparison.Ordinal));
    }

    [Fact]
    public void TheControllerWorksOnCopiesSoTheScriptStaysAsAuthored()
    {
        var data = Script("1:0 2:1");
        var controller = new TutorialController(data);
        controller.PathCompleted(0);
        Assert.All(data.Steps, s => Assert.False(s.isCompleted));
        Assert.Equal(2, controller.GetNextStep()!.stepId);
        Assert.Equal(2, controller.GetCurrentStep()!.stepId);
    }

    // "id:colour" pairs in display order.
    private static TutorialData Script(string steps) => new()
    {
        name = "test",
        variantId = "test",
        tutorialLevel = TextAsset.FromText("test", "1,2,,;0,1"),
        steps = [.. steps.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(static s => new TutorialStep
        {
            stepId = s[0] - '0',
            unlockedColor = s[2] - '0',
        })],
    };
}
