namespace Skein.Engine;

/// <summary>The outcome of a web request: success, the HTTP status (0 when none came), the body, and what went wrong.</summary>
public sealed record WebResponse(bool Ok, int Status, string Text, string? Error)
{
    public static WebResponse Failed(string error, int status = 0) => new(false, status, "", error);
}
