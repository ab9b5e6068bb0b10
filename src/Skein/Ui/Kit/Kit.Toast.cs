using Skein.Engine;
using Zarnel.UI;

namespace Skein.Ui;

public static partial class Kit
{
    /// <summary>
    /// A full-screen layer that shows short notices through its <see cref="Toast"/>; put it last under the
    /// menus' root so notices sit over every screen. It takes no presses; given the <paramref name="screens"/>,
    /// a notice goes as soon as the player moves to another screen or popup.
    /// </summary>
    public static SceneObject ToastLayer(UISystem? screens = null, string name = "Toasts")
    {
        var layer = Make(name);
        layer.Stretch(0);
        layer.AddComponent(new CanvasGroup { BlocksRaycasts = false, Interactable = false });

        // Drawn in the reverse of the theme, so a notice stands out from whatever it covers.
        var text = Text("", TextRole.Paragraph, ink: p => p.Board);
        var pill = Column([text], padding: new(48, 48, 26, 26), name: "Notice");
        pill.SetParent(layer);
        pill.AnchorMin = new(0.5f, 0);
        pill.AnchorMax = new(0.5f, 0);
        pill.Pivot = new(0.5f, 0);
        pill.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        CardLook(pill, 48, p => p.TextPrimary);
        pill.AddComponent(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });
        pill.SetActive(false);

        layer.AddComponent(new Toast { Pill = pill, Text = text.GetComponent<LocalizedText>()!, Screens = screens });
        return layer;
    }
}
