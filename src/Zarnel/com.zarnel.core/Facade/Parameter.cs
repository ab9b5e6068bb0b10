namespace Zarnel.Core;

/// <summary>One typed name and value pair of an analytics event.</summary>
public sealed class Parameter
{
    /// <summary>How the value travels to analytics.</summary>
    public enum ParameterType
    {
        String = 0,
        Long = 1,
        Double = 2,
    }

    public Parameter(string name, string value) => (parameterName, parameterValue, parameterType) = (name, value, ParameterType.String);

    /// <summary>The framework's own flags travel as "true" and "false".</summary>
    public Parameter(string name, bool value) => (parameterName, parameterValue, parameterType) = (name, value ? "true" : "false", ParameterType.String);

    public Parameter(string name, long value) => (parameterName, parameterValue, parameterType) = (name, value, ParameterType.Long);

    public Parameter(string name, double value) => (parameterName, parameterValue, parameterType) = (name, value, ParameterType.Double);

    public string parameterName { get; }

    public object parameterValue { get; }

    public ParameterType parameterType { get; }

    public override string ToString() => parameterName + "=" + Convert.ToString(parameterValue, System.Globalization.CultureInfo.InvariantCulture);
}
