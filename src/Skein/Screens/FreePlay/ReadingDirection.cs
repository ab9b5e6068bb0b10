using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.FreePlay;

/// <summary>
/// Lays a label that is not looked up (a count, a time) out in the language's reading direction, so that
/// it lines up with the localized texts beside it.
/// </summary>
public sealed class ReadingDirection : KitPart
{
    public override void Apply()
    {
        if (Object.GetComponent<Label>() is { } label)
        {
            label.RightToLeft = Kit?.Texts.IsRightToLeft ?? false;
        }
    }
}
