using Skein.Packs;
using Zarnel.Core;
using Zarnel.RemoteConfig;

namespace Skein.TimeTrial;

/// <summary>
/// The time-trial offer overridden by the remote parameter named by its key. An empty remote value puts the
/// default back; a malformed or unplayable one is logged with the parameter's name and the default is used.
/// </summary>
public sealed class TimeTrialConfigVariable_Configurable : TimeTrialConfigVariable
{
    private readonly RemoteRefusal refusal = new();

    public BoolEvent? _onFetch { get; set; }

    public BoolEvent? OnFetch { get => _onFetch; set => _onFetch = value; }

    public string ConfigName => key;

    public void OnDisable() => _onFetch?.Unsubscribe(Sync);

    public void Sync(bool activated)
    {
        var text = RemoteConfigSystem.Current?.GetString(key) ?? "";
        if (text.Length == 0)
        {
            SetDefaultValue();
            return;
        }

        if (TimeTrialConfig.Read(text, out var problem) is not { } record)
        {
            refusal.Report(key, text, problem);
            SetDefaultValue();
            return;
        }

        Value = record;
    }

    protected override void OnAssetLoaded()
    {
        base.OnAssetLoaded();
        Sync(false);
        _onFetch?.Subscribe(Sync);
    }
}
