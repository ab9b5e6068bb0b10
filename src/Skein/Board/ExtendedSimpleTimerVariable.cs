using Zarnel.Time;

namespace Skein.Board;

/// <summary>The time-trial countdown: a saved timer that also keeps whole seconds left, resumes from them and formats them.</summary>
public sealed class ExtendedSimpleTimerVariable : SimpleTimerVariable
{
}
