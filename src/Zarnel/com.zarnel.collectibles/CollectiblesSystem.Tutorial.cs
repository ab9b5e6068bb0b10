namespace Zarnel.Collectibles;

public sealed partial class CollectiblesSystem
{
    /// <summary>
    /// Run-time only: the event's introduction has sent the player to the modes, so the main menu walks its hand
    /// over them once and clears this.
    /// </summary>
    public bool ShowInGameTutorial { get; set; }
}
