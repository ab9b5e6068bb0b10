using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zarnel.Storage;

/// <summary>A record as JSON, field names as the record names them.</summary>
public class CustomSerializer_JSON<R> : _CustomSerializer<R>
{
    private JsonTypeInfo<R>? info;

    private JsonTypeInfo<R> Info => info ??= ZarnelJson.TypeInfo<R>();

    public override string Serialize(R value) => JsonSerializer.Serialize(value, Info);

    public override R Deserialize(string text) =>
        JsonSerializer.Deserialize(text, Info) ?? throw new JsonException("The text holds no " + typeof(R).Name + ".");
}
