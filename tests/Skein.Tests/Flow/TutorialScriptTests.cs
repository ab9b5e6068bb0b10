using Skein.Authored;
using Skein.Game;

namespace Skein.Tests.Flow;

public sealed class TutorialScriptTests
{
    [Fact]
    public void EveryVariantIsAPlayableLevelWhoseHandsDrawTheSolution()
    {
        var scripts = TutorialScripts.Create();
        Assert.Equal(scripts.Length, scripts.Select(s => s.VariantId).Distinct().Count());
        foreach (var script in scripts)
        {
            var level = script.TutorialLevel.Parser.ParseLevel(1);
            var grid = new Grid(level);
            Assert.Equal(script.Steps.Select(s => s.stepId).Order(), script.Steps.Select(s => s.stepId));

            // The report uses 3 for a step gone back to and 5 for the end; no step may be mistaken for either.
            Assert.DoesNotContain(script.Steps, s => s.stepId is 3 or 5);

            // Every colour is taught once, and drawing each step's hand path wins the level.
            Assert.Equal(Enumerable.Range(0, level.PathsNb), script.Steps.Select(s => s.unlockedColor).Order());
            foreach (var step in script.Steps)
            {
                Assert.False(step.isCompleted);
                Assert.NotEmpty(step.textKey);
                foreach (var id in step.handPathIds)
                {
                    grid.SetCell(id, step.unlockedColor);
                }

                Assert.True(grid.CheckIfPathCompleted(step.unlockedColor));
                Assert.True(grid.FollowPathSafeCheck(step.unlockedColor));
            }

            Assert.True(grid.CheckForWin());
        }
    }
}
