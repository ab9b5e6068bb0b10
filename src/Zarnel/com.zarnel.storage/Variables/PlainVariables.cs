namespace Zarnel.Storage;

/// <summary>A saved 32-bit integer.</summary>
public class IntVariable : _ReactiveVariable_CustomSerialized<int, CustomSerializer_Int>
{
    protected override int ReadLegacy(_ReactiveVariableMigrator migrator, string legacyKey) => migrator.GetInt(legacyKey);
}

/// <summary>A saved flag, stored "True" or "False".</summary>
public class BoolVariable : _ReactiveVariable_CustomSerialized<bool, CustomSerializer_Bool>
{
    protected override bool ReadLegacy(_ReactiveVariableMigrator migrator, string legacyKey) => migrator.GetBool(legacyKey);
}

/// <summary>A saved text.</summary>
public class StringVariable : _ReactiveVariable_CustomSerialized<string, CustomSerializer_String>
{
    public StringVariable() => _defaultValue = "";

    protected override string ReadLegacy(_ReactiveVariableMigrator migrator, string legacyKey) => migrator.GetString(legacyKey);
}

/// <summary>A saved 32-bit float.</summary>
public class FloatVariable : _ReactiveVariable_CustomSerialized<float, CustomSerializer_Float>
{
    protected override float ReadLegacy(_ReactiveVariableMigrator migrator, string legacyKey) => migrator.GetFloat(legacyKey);
}

/// <summary>A saved date and time.</summary>
public class DateTimeVariable : _ReactiveVariable_CustomSerialized<DateTime, CustomSerializer_DateTime>;

/// <summary>The saved language, kept by its member name.</summary>
public class LanguageVariable : _ReactiveVariable_CustomSerialized<SystemLanguage, CustomSerializer_SystemLanguage>;

/// <summary>A saved string array.</summary>
public class StringArrayVariable : _ReactiveVariable_CustomSerialized<string[], CustomSerializer_StringArray>
{
    public StringArrayVariable() => _defaultValue = [];
}

/// <summary>A saved record, stored as JSON.</summary>
public class JSONVariable<R> : _ReactiveVariable_CustomSerialized<R, CustomSerializer_JSON<R>>;
