using Zarnel.Core;

namespace Zarnel.Storage;

/// <summary>Valid on a first run: the storage found nothing saved.</summary>
public sealed class Condition_IsFirstGame : Condition
{
    public required StorageSystem _storage { get; init; }

    public bool _isNot { get; init; }

    public override bool IsValid => !_storage.loaded != _isNot;
}

/// <summary>Valid when the plain store holds a key that only the older save format wrote.</summary>
public sealed class Condition_Migration : Condition
{
    public required IPreferenceStore Store { get; init; }

    public override bool IsValid => StorageSystem.LegacyKeys.Any(Store.HasKey);
}

/// <summary>Valid while a flag variable is false.</summary>
public sealed class Condition_False : Condition
{
    public required BoolVariable _variable { get; init; }

    public override bool IsValid => !_variable.Value;
}

/// <summary>Valid while the first variable is greater than the second.</summary>
public sealed class Condition_GreaterThan : Condition
{
    public required IntVariable _variableFirst { get; init; }

    public required IntVariable _variableSecond { get; init; }

    public override bool IsValid => _variableFirst.Value > _variableSecond.Value;
}

/// <summary>Compares against B when the switch is set and true, else against A.</summary>
public sealed class Condition_GreaterThan_AB : Condition
{
    public BoolVariable? _useB { get; init; }

    public required IntVariable _variableFirst { get; init; }

    public required IntVariable _variableSecond_A { get; init; }

    public required IntVariable _variableSecond_B { get; init; }

    public override bool IsValid => _variableFirst.Value > (_useB?.Value == true ? _variableSecond_B : _variableSecond_A).Value;
}
