using System.Text.Json.Serialization;

namespace Skein.TimeTrial;

/// <summary>The time-trial offer record, source-generated.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(TimeTrialConfig))]
public sealed partial class TimeTrialJsonContext : JsonSerializerContext;
