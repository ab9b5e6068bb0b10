namespace Playtest.Faults;

/// <summary>Where a bad value is put: a remote parameter, laid over the shipped ones, or a key of the save file.</summary>
public enum FaultPlace
{
    Remote,
    Stored,
}

/// <summary>One bad value for one name: what it is (empty, garbage, negative, huge, wrong-shaped) and its text.</summary>
/// <param name="Value">For a remote parameter a JSON value; for a stored key the stored text itself.</param>
public sealed record FaultCase(FaultPlace Place, string Name, string Kind, string Value)
{
    public override string ToString() =>
        $"{(Place == FaultPlace.Remote ? "remote" : "stored")} {Name} = {Kind} {(Value.Length > 40 ? Value[..40] + "..." : Value)}";
}
