namespace Skein.Ui;

/// <summary>Gives an object its colours from the current palette, again at every theme change.</summary>
public sealed class Themed(Action<Palette> apply) : KitPart
{
    public override void Apply() => apply(Palette);
}
