using System.Globalization;
using Skein.Engine;
using Skein.Ui;
using Zarnel.Localization;

namespace Skein.Screens.FreePlay;

/// <summary>
/// A pack's caption on a label: the localized word for a pack and its number, with the number of packs after
/// a slash when <see cref="Total"/> is set ("Pack 4 /12"); filled again when the language changes.
/// </summary>
public sealed class PackCaption : KitPart
{
    /// <summary>The colour of the slash and the total.</summary>
    public const string TotalColor = "#A857F0";

    private int number = 1;
    private int? total;

    public int Number => number;

    public int? Total => total;

    /// <summary>Shows pack <paramref name="newNumber"/>, of <paramref name="newTotal"/> when given.</summary>
    public void Set(int newNumber, int? newTotal = null)
    {
        number = newNumber;
        total = newTotal;
        if (IsActiveAndEnabled)
        {
            Apply();
        }
    }

    /// <summary>The caption's text in <paramref name="packWord"/>'s language.</summary>
    public static string Compose(string packWord, int number, int? total)
    {
        var text = packWord + " " + number.ToString(CultureInfo.InvariantCulture);
        return total is { } t ? text + " <color=" + TotalColor + ">/" + t.ToString(CultureInfo.InvariantCulture) + "</color>" : text;
    }

    public override void Apply()
    {
        if (Object.GetComponent<Label>() is not { } label)
        {
            return;
        }

        var word = Kit?.Localize("pack") ?? "pack";
        label.RightToLeft = LocalizationSystem.IsMarkedRightToLeft(word);
        label.Culture = Kit?.Texts.Culture;
        label.Text = Compose(word, number, total);
    }
}
