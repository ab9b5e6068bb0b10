using System.Globalization;

namespace Zarnel.Storage;

/// <summary>Decimal digits with a leading "-"; text that does not parse reads as 0.</summary>
public class CustomSerializer_Int : _CustomSerializer<int>
{
    public override string Serialize(int value) => value.ToString(CultureInfo.InvariantCulture);

    public override int Deserialize(string text) => (int)NumberText.ReadInteger(text, int.MinValue, int.MaxValue);

    public override bool Reads(string text) => NumberText.TryReadInteger(text, int.MinValue, int.MaxValue, out _);
}

/// <summary>Decimal digits of a 64-bit integer; text that does not parse reads as 0.</summary>
public class CustomSerializer_Long : _CustomSerializer<long>
{
    public override string Serialize(long value) => value.ToString(CultureInfo.InvariantCulture);

    public override long Deserialize(string text) => NumberText.ReadInteger(text, long.MinValue, long.MaxValue);

    public override bool Reads(string text) => NumberText.TryReadInteger(text, long.MinValue, long.MaxValue, out _);
}

/// <summary>
/// The float's default text in the current culture, as saves have always been written. Reading accepts
/// either decimal separator, so a save made under one culture reads the same under any other.
/// </summary>
public class CustomSerializer_Float : _CustomSerializer<float>
{
    public override string Serialize(float value) => value.ToString(CultureInfo.CurrentCulture);

    public override float Deserialize(string text) => ReadAnyCulture(text);

    public static float ReadAnyCulture(string? text) => (float)NumberText.ReadReal(text);

    public override bool Reads(string text) => NumberText.TryReadReal(text, out var v) && float.IsFinite((float)v);
}

/// <summary>"True" or "False"; reading ignores case and surrounding blanks, and anything else is false.</summary>
public class CustomSerializer_Bool : _CustomSerializer<bool>
{
    public override string Serialize(bool value) => value ? "True" : "False";

    public override bool Deserialize(string text) => text is not null && text.Trim().Equals("true", StringComparison.OrdinalIgnoreCase);

    public override bool Reads(string text) => text is not null && (Deserialize(text) || text.Trim().Equals("false", StringComparison.OrdinalIgnoreCase));
}

/// <summary>The string itself.</summary>
public class CustomSerializer_String : _CustomSerializer<string>
{
    public override string Serialize(string value) => value ?? "";

    public override string Deserialize(string text) => text ?? "";
}
