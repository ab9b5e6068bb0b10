using Zarnel.Core;
using Zarnel.Localization;

namespace Skein.Packs;

/// <summary>The registry of the packs being played, with the current mode, difficulty and collectibles continue action.</summary>
/// <remarks>Starters fill it in the order clear, set type, add packs; it keeps its state from one level to the next.</remarks>
public sealed class PackManager : Singleton<PackManager>
{
    private readonly List<Pack> selectedPacks = [];
    private PackTypes packType;
    private PackDifficulty packDifficulty;
    private Action? collectibleContinueAction;

    /// <summary>The live list, not a copy.</summary>
    public List<Pack> SelectedPacks => selectedPacks;

    public PackTypes PackType => packType;

    public PackDifficulty PackDifficulty => packDifficulty;

    public Action? CollectibleContinueAction => collectibleContinueAction;

    public bool IsContinueActionAvailable => collectibleContinueAction is not null;

    /// <summary>
    /// Empties the list and returns to the regular mode; the difficulty stays as it was. The continue action goes
    /// too: it starts the next level of the packs it was left with, and those are gone.
    /// </summary>
    public void ClearPacks()
    {
        selectedPacks.Clear();
        packType = PackTypes.Regular;
        collectibleContinueAction = null;
    }

    public void SetPackType(PackTypes packType, PackDifficulty packDifficulty)
    {
        this.packType = packType;
        this.packDifficulty = packDifficulty;
    }

    public void AddPack(Pack pack) => selectedPacks.Add(pack);

    public void SetCollectibleContinueAction(Action? action) => collectibleContinueAction = action;

    /// <summary>The key of the current mode's name, as the HUD shows it.</summary>
    public static string PackNameKey(PackTypes type) => type switch
    {
        PackTypes.Regular => "progression",
        PackTypes.Daily => "daily_puzzle",
        PackTypes.Weekly => "weekly_puzzle",
        PackTypes.TimeTrial => "time_trial",
        _ => "free_play",
    };

    public string GetLocalizedPackName() =>
        Facade.Instance?.Execute<string>(LocalizationCommands.Localize, PackNameKey(packType)) ?? PackNameKey(packType);
}
