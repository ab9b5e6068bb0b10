using Skein.Engine;
using Zarnel.UI;

namespace Skein.Screens.MainMenu;

/// <summary>The menu's time-trial button: open with its mode icon, or locked behind a padlock on a quieter face.</summary>
public sealed class TimeTrialMenuButton : UIBehaviour_Component
{
    private Color normal;
    private Color locked;

    public required Button button { get; init; }

    /// <summary>The button's face: the disc behind the mode icon.</summary>
    public required Card img { get; init; }

    public required SceneObject icon { get; init; }

    public required SceneObject padlock { get; init; }

    public bool isUnlocked { get; private set; }

    public void SetState(bool isUnlocked)
    {
        button.Interactable = isUnlocked;
        icon.SetActive(isUnlocked);
        padlock.SetActive(!isUnlocked);
        img.Color = isUnlocked ? normal : locked;
        this.isUnlocked = isUnlocked;
    }

    /// <summary>Takes the two faces of the current theme; the face shown follows the stored state.</summary>
    public void SetTheme(Color normal, Color locked)
    {
        (this.normal, this.locked) = (normal, locked);
        img.Color = isUnlocked ? normal : locked;
    }
}
