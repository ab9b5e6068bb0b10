using System.Text.Json;
using Zarnel.Core;
using Zarnel.Rewards;
using Zarnel.Storage;

namespace Zarnel.RemoteConfig;

/// <summary>A saved reward overridden by its remote parameter; bad remote JSON keeps the last good reward.</summary>
public class RewardVariable_Configurable : RewardVariable
{
    public BoolEvent? _onFetch { get; set; }

    public BoolEvent? OnFetch { get => _onFetch; set => _onFetch = value; }

    public string ConfigName => key;

    protected override void OnAssetLoaded() => RemoteSync.Bind(base.OnAssetLoaded, _onFetch, Sync);

    public void OnDisable() => _onFetch?.Unsubscribe(Sync);

    public virtual void Sync(bool activated) => RemoteSync.Apply(key, SetDefaultValue, t => RemoteRecord.Assign<ZN_Reward>(key, t, v => Value = v));
}

/// <summary>A saved reward bundle overridden by its remote parameter; bad remote JSON keeps the last good bundle.</summary>
public class MultipleRewardsVariable_Configurable : MultipleRewardsVariable
{
    public BoolEvent? _onFetch { get; set; }

    public BoolEvent? OnFetch { get => _onFetch; set => _onFetch = value; }

    public string ConfigName => key;

    protected override void OnAssetLoaded() => RemoteSync.Bind(base.OnAssetLoaded, _onFetch, Sync);

    public void OnDisable() => _onFetch?.Unsubscribe(Sync);

    public virtual void Sync(bool activated) => RemoteSync.Apply(key, SetDefaultValue, t => RemoteRecord.Assign<ZN_Rewards>(key, t, v => Value = v));
}

/// <summary>Parses a remote record, logging bad text under the parameter's name instead of throwing.</summary>
internal static class RemoteRecord
{
    private static readonly ZarnelLogger Logger = new("RemoteConfig");

    public static void Assign<T>(string key, string text, Action<T> assign)
        where T : class
    {
        try
        {
            if (JsonSerializer.Deserialize(text, ZarnelJson.TypeInfo<T>()) is { } value)
            {
                assign(value);
                return;
            }
        }
        catch (JsonException e)
        {
            Logger.Error("The remote parameter " + key + " is not valid JSON (" + e.Message.Split('\n')[0] + "); the last good value is kept.");
            return;
        }

        Logger.Error("The remote parameter " + key + " holds no record; the last good value is kept.");
    }
}
