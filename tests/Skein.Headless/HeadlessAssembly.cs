namespace Skein.Headless;

/// <summary>Marks the headless host assembly.</summary>
public static class HeadlessAssembly
{
}
