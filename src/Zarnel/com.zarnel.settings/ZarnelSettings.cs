using System.Text.Json.Serialization;

namespace Zarnel.Settings;

/// <summary>The optional settings file a person writes: service addresses, adverts, QA devices and consent.</summary>
public sealed class ZarnelSettings
{
    /// <summary>Answers with a JSON object of parameter name to value.</summary>
    [JsonPropertyName("remoteConfigUrl")]
    public string? RemoteConfigUrl { get; init; }

    /// <summary>Answers with a JSON object whose "unixtime" is the time in seconds.</summary>
    [JsonPropertyName("timeServiceUrl")]
    public string? TimeServiceUrl { get; init; }

    /// <summary>Any answer with a success status means the network is reachable.</summary>
    [JsonPropertyName("connectivityUrl")]
    public string? ConnectivityUrl { get; init; }

    [JsonPropertyName("feedbackCollectorUrl")]
    public string? FeedbackCollectorUrl { get; init; }

    [JsonPropertyName("privacyPolicyUrl")]
    public string? PrivacyPolicyUrl { get; init; }

    /// <summary>The store page the rating prompt opens.</summary>
    [JsonPropertyName("reviewUrl")]
    public string? ReviewUrl { get; init; }

    /// <summary>Levels after which the rating prompt asks.</summary>
    [JsonPropertyName("reviewLevels")]
    public int[] ReviewLevels { get; init; } = [];

    /// <summary>"rewarded", "all" or "none".</summary>
    [JsonPropertyName("adverts")]
    public string? Adverts { get; init; }

    /// <summary>Device ids of QA devices; "*" is any.</summary>
    [JsonPropertyName("qaDevices")]
    public string[] QaDevices { get; init; } = [];

    /// <summary>True grants consent as a yes in the consent popup would; false withholds it.</summary>
    [JsonPropertyName("consent")]
    public bool? Consent { get; init; }

    public static ZarnelSettings Default { get; } = new();
}
