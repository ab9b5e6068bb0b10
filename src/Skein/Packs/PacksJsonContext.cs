using System.Text.Json.Serialization;

namespace Skein.Packs;

/// <summary>The remote records of packs, reward tracks and skip gateways, source-generated.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(LevelJSON))]
[JsonSerializable(typeof(RewardsJSON))]
[JsonSerializable(typeof(SkipToLevelJSON))]
public sealed partial class PacksJsonContext : JsonSerializerContext;
