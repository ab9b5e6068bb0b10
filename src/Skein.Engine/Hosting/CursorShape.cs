namespace Skein.Engine.Hosting;

/// <summary>Pointer shapes the engine asks the host for.</summary>
public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}
