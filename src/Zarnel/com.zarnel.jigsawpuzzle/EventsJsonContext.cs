using System.Text.Json.Serialization;

namespace Zarnel.JigsawPuzzle;

/// <summary>The two events' JSON records, source-generated.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(JigsawPuzzleConfig))]
[JsonSerializable(typeof(JigsawEventData[]))]
[JsonSerializable(typeof(Dictionary<int, int>))]
[JsonSerializable(typeof(Collectibles.CollectiblesConfig))]
[JsonSerializable(typeof(Collectibles.CollectibleEventData[]))]
public sealed partial class EventsJsonContext : JsonSerializerContext;
