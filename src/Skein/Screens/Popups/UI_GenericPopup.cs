using Skein.Engine;
using Skein.Ui;
using Zarnel.Core;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Popups;

/// <summary>
/// The popup that services open with a title, a message and their own buttons (the quit prompt among them):
/// it fills itself from each request and closes when asked to, or from its close button.
/// </summary>
public sealed class UI_GenericPopup : UIBehaviour
{
    public required PopupOpenEvent popupOpen { get; init; }

    public required SimpleEvent popupClose { get; init; }

    public required UIStatePopup state { get; init; }

    public required LocalizedText titleText { get; init; }

    public required LocalizedText messageText { get; init; }

    /// <summary>Holds the request's buttons, made again for each request.</summary>
    public required SceneObject buttonsRoot { get; init; }

    /// <summary>Whether a title is a key of the text tables; one that is not, such as the game's name, shows as it is.</summary>
    public required Func<string, bool> isKey { get; init; }

    protected override void Awake()
    {
        base.Awake();
        popupOpen.Subscribe(Show);
        popupClose.Subscribe(Close);
    }

    protected override void OnDestroy()
    {
        popupOpen.Unsubscribe(Show);
        popupClose.Unsubscribe(Close);
        base.OnDestroy();
    }

    public void Show(string title, string textKey, IReadOnlyList<PopupButton> buttons)
    {
        SetTitle(title);
        messageText.Key = textKey;
        SetButtons(buttons);
        if (uiSystem.CurrentState != state)
        {
            state.Activate();
        }
    }

    /// <summary>Back to what was open before; nothing when the popup is not the one in front.</summary>
    public void Close()
    {
        if (uiSystem.CurrentState == state)
        {
            uiSystem.OnBack();
        }
    }

    private void SetTitle(string title)
    {
        if (isKey(title))
        {
            titleText.Enabled = true;
            titleText.Key = title;
            return;
        }

        titleText.Enabled = false;
        var label = titleText.Object.GetComponent<Label>()!;
        label.RightToLeft = false;
        label.Text = title;
    }

    // The first button is the one the request leads with: it stands at the row's trailing end, filled with the accent.
    private void SetButtons(IReadOnlyList<PopupButton> buttons)
    {
        foreach (var child in buttonsRoot.Children.ToArray())
        {
            child.Destroy();
        }

        var made = buttons.Select((b, i) => i == 0 ? PrimaryButton(b.TextKey, b.OnClick) : SecondaryButton(b.TextKey, b.OnClick)).ToArray();
        var group = made.Length switch
        {
            0 => null,
            1 => made[0],
            2 => ButtonRow(made[1], made[0]),
            _ => Column(made, spacing: 24, name: "ButtonColumn"),
        };
        group?.SetParent(buttonsRoot);
    }
}
