namespace Zarnel;

/// <summary>Marks the framework assembly.</summary>
public static class ZarnelAssembly
{
}
