namespace CodeUI;

/// <summary>Marks the toolkit assembly.</summary>
public static class CodeUIAssembly
{
}
