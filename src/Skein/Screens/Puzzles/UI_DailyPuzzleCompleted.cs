using Skein.Engine;
using Zarnel.UI;

namespace Skein.Screens.Puzzles;

/// <summary>The small celebration popup of a whole daily or weekly pack solved: its sparkles play while it is shown.</summary>
public sealed class UI_DailyPuzzleCompleted : UIBehaviour
{
    public required ParticleSystem[] particles { get; init; }

    public override void ActivateContent()
    {
        base.ActivateContent();
        foreach (var effect in particles)
        {
            effect.Play();
        }
    }

    public override void DeactivateContent()
    {
        base.DeactivateContent();
        foreach (var effect in particles)
        {
            effect.Stop();
        }
    }
}
