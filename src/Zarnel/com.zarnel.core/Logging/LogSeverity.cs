namespace Zarnel.Core;

/// <summary>How serious a channel logger's message is; a channel writes only what reaches its minimum.</summary>
public enum LogSeverity
{
    Debug = 0,
    Info = 1,
    Notice = 2,
    Warning = 3,
    Error = 4,
    Critical = 5,
    Alert = 6,
    Emergency = 7,
}
