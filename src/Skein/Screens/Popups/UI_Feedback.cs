using Skein.Ui;
using Zarnel.UI;

namespace Skein.Screens.Popups;

/// <summary>
/// Where a low rating leads: a word of thanks and, when the game has a support form, the way on to it;
/// closing it leads back to where the rating prompt opened.
/// </summary>
public sealed class UI_Feedback : UIBehaviour
{
    public required UIStatePopup state { get; init; }

    /// <summary>The support form's state; without one the popup only thanks the player.</summary>
    public UIStateBase? supportState { get; init; }

    public required Skein.Engine.SceneObject writeButton { get; init; }

    public required LocalizedText title { get; init; }

    public required LocalizedText text { get; init; }

    /// <summary>A letter when the player can write to us, a heart when the popup only thanks.</summary>
    public required Skein.Engine.Image icon { get; init; }

    public override void ActivateContent()
    {
        base.ActivateContent();
        var canWrite = supportState is not null;
        writeButton.SetActive(canWrite);
        title.Key = canWrite ? "feedback_title" : "feedback_thanks_title";
        text.Key = canWrite ? "feedback_text" : "feedback_thanks";
        icon.Sprite = canWrite ? Icons.Mail : HeartArt.Full;
    }

    /// <summary>On to the support form, which takes this popup's place.</summary>
    public void Write()
    {
        if (supportState is null || uiSystem.CurrentState != state)
        {
            return;
        }

        uiSystem.RemoveStateIfExists(state);
        supportState.Activate();
    }

    public void Close()
    {
        if (uiSystem.CurrentState == state)
        {
            uiSystem.OnBack();
        }
    }
}
