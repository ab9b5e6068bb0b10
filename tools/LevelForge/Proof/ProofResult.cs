namespace LevelForge.Proof;

/// <summary>What the solver found when asked for a second solution.</summary>
public enum ProofVerdict
{
    /// <summary>No other set of paths joins the dots: the stored solution is the only one.</summary>
    Unique,

    /// <summary>Another set of paths joins every pair.</summary>
    Ambiguous,

    /// <summary>The solver ran out of its work budget; treated as a rejection.</summary>
    TimedOut,
}

/// <summary>A proof's verdict with the solver's deterministic work, used as a measure of how hard the board is, and
/// for an ambiguous board the cells whose colour differs in the second solution (−1 where it leaves a cell empty).</summary>
public readonly record struct ProofResult(ProofVerdict Verdict, double Work, IReadOnlyList<(int Cell, int Colour)>? Differences = null);
