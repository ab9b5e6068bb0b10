using Skein.Engine;
using Zarnel.Attribution;
using Zarnel.UI;

namespace Skein.Screens.Settings;

/// <summary>The consent popup: the switch shows whether tracking is allowed, and a change is the player's answer.</summary>
public sealed class UI_Consent : UIBehaviour
{
    public required ConsentSystem consent { get; init; }

    public required Engine.Switch allowToggle { get; init; }

    /// <summary>Shown when the settings file gives the answer, which the player's own cannot change.</summary>
    public required SceneObject fixedNote { get; init; }

    private bool IsFixed => consent.Environment.Settings.Consent is not null;

    public override void OnOpened()
    {
        base.OnOpened();
        Show(consent.HasConsent);
        allowToggle.Interactable = !IsFixed;
        fixedNote.SetActive(IsFixed);
    }

    /// <summary>A tap on the row's caption flips the switch, as a tap on the switch does, unless the answer is fixed.</summary>
    public void FlipConsent()
    {
        if (allowToggle.Interactable)
        {
            allowToggle.IsOn = !allowToggle.IsOn;
        }
    }

    public void ChangeConsent(bool granted)
    {
        if (!IsFixed)
        {
            consent.SetConsent(granted);
        }

        Show(consent.HasConsent);
    }

    private void Show(bool granted)
    {
        allowToggle.SetIsOnWithoutNotify(granted);
        allowToggle.Object.Find("Knob/Off")?.SetActive(!granted);
    }
}
