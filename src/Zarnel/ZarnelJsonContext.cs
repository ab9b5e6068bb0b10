using System.Text.Json.Serialization;

namespace Zarnel;

/// <summary>The framework's own JSON records, source-generated.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(Settings.ZarnelSettings))]
[JsonSerializable(typeof(Rewards.ZN_Reward))]
[JsonSerializable(typeof(Rewards.ZN_Rewards))]
[JsonSerializable(typeof(RemoteConfig.EndpointsConfigData))]
[JsonSerializable(typeof(DeviceMovement.AutoReportDeviceMovementSettings))]
[JsonSerializable(typeof(Ads.AdSystemConfig))]
[JsonSerializable(typeof(Ads.DynamicAllocationVariable))]
[JsonSerializable(typeof(string[]))]
public sealed partial class ZarnelJsonContext : JsonSerializerContext;
