using Zarnel.Core;
using Zarnel.Storage;

namespace Skein.Progress;

/// <summary>
/// A saved level number of a mode, counted from 1: the next level to play. A stored number below 1 would lock every
/// pack of the mode, so it is logged with its key and the counter starts again from its default.
/// </summary>
public sealed class LevelCounter : IntVariable
{
    private static readonly ZarnelLogger Logger = new("Progression");

    public override void Deserialize()
    {
        var text = Serialized;

        // Good numbers go the usual way, and so does text that is no number, which the base reports itself.
        if (text.Length > 0 && (!Serializer.Reads(text) || Serializer.Deserialize(text) >= 1))
        {
            base.Deserialize();
            return;
        }

        SetDefaultValue();
        isDirty = false;
        Logger.Warning("The stored " + key + " holds \"" + text + "\", which is no level number; its default " + Serialized + " is used.");
    }
}
