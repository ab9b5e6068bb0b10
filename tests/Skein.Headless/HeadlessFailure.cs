namespace Skein.Headless;

/// <summary>A headless run went wrong: the game logged an exception, or a player action could not be done.</summary>
public sealed class HeadlessFailure(string message, Exception? inner = null) : Exception(message, inner);
