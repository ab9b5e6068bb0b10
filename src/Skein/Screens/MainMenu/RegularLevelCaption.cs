using Skein.Progress;
using Skein.Ui;
using Zarnel.UI;

namespace Skein.Screens.MainMenu;

/// <summary>The Play button's caption: the number of the regular level that Play starts, refreshed at each showing.</summary>
public sealed class RegularLevelCaption : UIBehaviour_Component
{
    public required PlayerProgress progress { get; init; }

    public required LocalizedText caption { get; init; }

    public override void Activated()
    {
        base.Activated();
        caption.Set("next_level", progress.RegularLevelNumber);
    }
}
