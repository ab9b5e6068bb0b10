using Skein.Engine;

namespace Skein.Flow;

/// <summary>The plain first-scene loader: replaces its scene with the game scene a tenth of a second after it starts.</summary>
public sealed class LoadAfterSplash : Component
{
    /// <summary>The build index of the game scene.</summary>
    public const int GameSceneIndex = 1;

    protected override void Start()
    {
        base.Start();
        StartRoutine(Load());
    }

    private IEnumerable<Wait> Load()
    {
        yield return Wait.Seconds(0.1f);
        Engine.Scenes.LoadAsync(GameSceneIndex, LoadSceneMode.Single);
    }
}
