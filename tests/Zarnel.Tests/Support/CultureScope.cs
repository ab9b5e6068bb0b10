/*
 * The field initialiser saves the current culture before the constructor body replaces it, and
 * Dispose puts the saved one back.
 */
using System.Globalization;

namespace Zarnel.Tests.Support;

/// <summary>Runs a block under another current culture.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
