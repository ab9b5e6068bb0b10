using System.Reflection;

namespace Zarnel.Core;

/// <summary>
/// The base of every command group. A group is a class whose public static fields each hold one
/// instance of it; the instance is the command and its class is the routing key.
/// </summary>
public abstract class Command
{
    private string? _name;

    /// <summary>The name of the static field that holds this command.</summary>
    public string Name => _name ??= FindName() ?? throw new InvalidOperationException("Command name not found");

    public override string ToString() => GetType().Name + "." + Name;

    private string? FindName()
    {
        foreach (var field in GetType().GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (ReferenceEquals(field.GetValue(null), this))
            {
                return field.Name;
            }
        }

        return null;
    }
}
