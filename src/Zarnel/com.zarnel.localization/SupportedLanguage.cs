using Zarnel.Storage;

namespace Zarnel.Localization;

/// <summary>A language the game ships a table for: its two-letter code, which names its file, and its member.</summary>
public sealed record SupportedLanguage(string Code, SystemLanguage Language, bool RightToLeft = false);
