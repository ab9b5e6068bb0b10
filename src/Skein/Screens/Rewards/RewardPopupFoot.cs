using Skein.Ads;
using Skein.Engine;
using Skein.Ui;
using static Skein.Ui.Kit;

namespace Skein.Screens.Rewards;

/// <summary>The foot every reward popup shares: the row the rewards appear in, and Double over Collect.</summary>
public static class RewardPopupFoot
{
    /// <summary>The empty row that the popup fills with one <see cref="RewardRow"/> per reward.</summary>
    public static SceneObject Rows() => Row([], spacing: 48, name: "Rewards").Sized(height: 110);

    /// <summary>Double (its press is wired by <see cref="WireDouble"/>) over Collect, which runs <paramref name="collect"/>.</summary>
    public static SceneObject Buttons(Action collect) =>
        Column(
        [
            PrimaryButton("reward_double", null, icon: Icons.Advert, name: "Double"),
            SecondaryButton("reward_collect", collect, name: "Collect"),
        ], spacing: 24, name: "Buttons");

    /// <summary>Puts the doubling advert behaviour on the Double button, with its advert badge group, and sends its presses there.</summary>
    public static DoubleRewardButton WireDouble(SceneObject buttons, Func<SceneObject, CanvasGroup, DoubleRewardButton> make)
    {
        var doubleObject = buttons.Find("Double")!;
        var doubleButton = make(doubleObject, doubleObject.AddComponent(new CanvasGroup()));
        doubleObject.GetComponent<Button>()!.OnClick += doubleButton.OnButtonAction;
        return doubleButton;
    }

    /// <summary>
    /// Lets the back key press Collect, the popup's way out, once the player could: while the buttons show.
    /// Put it on the popup before its screen, so that the screen finds it among its parts.
    /// </summary>
    public static void BackKeyCollects(SceneObject popup, SceneObject buttons, Zarnel.UI.BackButtonSystem back, Action collect) =>
        popup.AddComponent(new Zarnel.UI.BackButtonObject_Visible { _controller = back, _button = buttons.Find("Collect")!, Click = collect });

    /// <summary>One reward: the resource's icon in the accent beside "x3".</summary>
    public static SceneObject RewardRow(SceneObject parent)
    {
        var row = Row([Icon(Icons.Hint, 96, p => p.Warning), Plain("", TextRole.Title)], spacing: 16, name: "Reward");
        row.Children[0].Name = "Icon";
        row.Children[1].Name = "Text";
        row.SetParent(parent);
        return row;
    }
}
