using Skein.Game;
using Skein.Managers;
using Skein.Packs;
using Skein.Progress;
using Zarnel.Core;
using Zarnel.UI;

namespace Skein.Screens.FreePlay;

/// <summary>
/// A part of a mode screen bound to one mode's pack data: selecting it fills the pack registry with that
/// mode's packs, ready for the level that the player's progress points at.
/// </summary>
public abstract class PackPicker : UIBehaviour_Component
{
    public required PlayerProgress playerProgress { get; init; }

    /// <summary>The mode (and difficulty) this picker selects.</summary>
    public required PackData pack { get; init; }

    /// <summary>The shared start-level event.</summary>
    public required ArgsEvent onLevelStartEvent { get; init; }

    /// <summary>The registry of the packs being played.</summary>
    public required PackManager packManager { get; init; }

    /// <summary>Told when the level a request would start cannot be read, in place of starting it.</summary>
    public Action<GameManagerEventArgs, string>? refuseLevel { get; init; }

    /// <summary>Clears the registry and fills it with this mode's packs, in play order.</summary>
    public virtual void Select() => pack.Select(packManager, playerProgress.RegularPosition);

    /// <summary>
    /// Reads the level <paramref name="load"/> picks into <paramref name="request"/> and raises it; a level text that cannot be read goes to <see cref="refuseLevel"/> instead, so a bad
    /// remote list leaves the player on a menu rather than on an empty board.
    /// </summary>
    protected void Raise(GameManagerEventArgs request, Func<Level> load)
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(load);
        try
        {
            request.Level = load();
        }
        catch (Exception e) when (e is FormatException or ArgumentException or IndexOutOfRangeException or InvalidOperationException)
        {
            if (refuseLevel is null)
            {
                throw;
            }

            refuseLevel(request, e.Message);
            return;
        }

        onLevelStartEvent.Invoke(request);
    }
}
