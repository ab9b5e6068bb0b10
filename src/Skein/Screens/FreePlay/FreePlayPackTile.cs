using System.Globalization;
using Skein.Engine;
using Skein.Packs;
using Zarnel.UI;

namespace Skein.Screens.FreePlay;

/// <summary>
/// One tile of the level picker: a pack shown as done, as the one the player is in, or as locked, with its
/// level count, and marked when it is a premium pack. Only the tile the player is in opens.
/// </summary>
public sealed class FreePlayPackTile : UIBehaviour_Component
{
    public required SceneObject lockedRoot { get; init; }

    public required SceneObject completedRoot { get; init; }

    public required SceneObject currentRoot { get; init; }

    public required SceneObject premiumRoot { get; init; }

    public required Label completedLevels { get; init; }

    public required Label currentLevels { get; init; }

    public required Label lockedLevels { get; init; }

    public required PackCaption lockedPacks { get; init; }

    public required PackCaption currentPacks { get; init; }

    public required PackCaption completedPacks { get; init; }

    /// <summary>The premium mark's word.</summary>
    public required Label premium { get; init; }

    public required Card completedPremium { get; init; }

    public required Card currentPremium { get; init; }

    public required Card completedPack { get; init; }

    public required Image checkMark { get; init; }

    public required Card currentPack { get; init; }

    public required Image playIcon { get; init; }

    public required Card premiumPack { get; init; }

    public required Card lockPack { get; init; }

    public required Image lockpadIcon { get; init; }

    /// <summary>The discs behind the play, check and padlock icons.</summary>
    public required Card currentDisc { get; init; }

    public required Card completedDisc { get; init; }

    public required Card lockedDisc { get; init; }

    /// <summary>The tile's button; it takes presses only while the tile opens.</summary>
    public required Button button { get; init; }

    public Pack? pack { get; private set; }

    public bool isPackLocked { get; private set; }

    public bool isPackCompleted { get; private set; }

    public bool isPremium { get; private set; }

    public Action<Pack>? OnSelectCallback { get; private set; }

    /// <summary>Neither completed nor locked: the tile the player is in.</summary>
    public bool IsPackActive => !isPackCompleted && !isPackLocked;

    public bool IsPremium => isPremium;

    /// <summary>Shows pack <paramref name="id"/> with <paramref name="currentLevel"/> of its <paramref name="totalLevels"/> levels reached.</summary>
    public void Init(int id, int currentLevel, int totalLevels, bool isCompleted, bool isLocked, bool isPremium, Pack pack, Action<Pack> OnSelectCallback)
    {
        this.pack = pack;
        isPackCompleted = isCompleted;
        isPackLocked = isLocked;
        this.isPremium = isPremium;
        this.OnSelectCallback = OnSelectCallback;

        var culture = CultureInfo.InvariantCulture;
        var total = totalLevels.ToString(culture);
        currentLevels.Text = currentLevel.ToString(culture) + "/" + total;
        completedLevels.Text = total + "/" + total;
        lockedLevels.Text = "0/" + total;
        foreach (var caption in new[] { lockedPacks, currentPacks, completedPacks })
        {
            caption.Set(id);
        }

        lockedRoot.SetActive(isLocked);
        completedRoot.SetActive(isCompleted);
        premiumRoot.SetActive(isPremium);
        currentRoot.SetActive(IsPackActive);
        completedPack.Object.SetActive(isCompleted && !isPremium);
        currentPack.Object.SetActive(!isPremium && !isLocked);
        completedPremium.Object.SetActive(isPremium && isCompleted);
        currentPremium.Object.SetActive(isPremium && !isLocked && !isCompleted);
        button.TargetGraphic = isPremium ? currentPremium : currentPack;
        button.Interactable = IsPackActive;
    }

    /// <summary>Opens the pack when the player is in it; a done or locked tile does nothing.</summary>
    public void Select()
    {
        if (IsPackActive && pack is not null)
        {
            OnSelectCallback?.Invoke(pack);
        }
    }
}
