using Zarnel.Core;

namespace Skein.Packs;

/// <summary>Logs a refused remote value with its parameter name, once per distinct text, so a bad value read every frame logs one line.</summary>
public sealed class RemoteRefusal
{
    private static readonly ZarnelLogger Logger = new("Progression");
    private string? lastRefused;

    public void Report(string parameter, string text, string reason)
    {
        if (lastRefused == text)
        {
            return;
        }

        lastRefused = text;
        Logger.Error("The remote parameter " + parameter + " is refused (" + reason + "); the shipped default is used.");
    }
}
