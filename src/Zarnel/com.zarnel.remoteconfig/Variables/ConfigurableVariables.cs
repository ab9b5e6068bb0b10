using Zarnel.Core;
using Zarnel.Storage;

namespace Zarnel.RemoteConfig;

/// <summary>A saved flag overridden by the remote parameter named by its key.</summary>
public class BoolVariable_Configurable : BoolVariable
{
    public BoolEvent? _onFetch { get; set; }

    public BoolEvent? OnFetch { get => _onFetch; set => _onFetch = value; }

    public string ConfigName => key;

    protected override void OnAssetLoaded() => RemoteSync.Bind(base.OnAssetLoaded, _onFetch, Sync);

    public void OnDisable() => _onFetch?.Unsubscribe(Sync);

    public virtual void Sync(bool activated) => RemoteSync.Apply(key, SetDefaultValue, t => Value = RemoteValues.ReadBool(t), RemoteValues.IsBool, "a flag", () => DisplayDefaultValue);
}

/// <summary>A saved integer overridden by the remote parameter named by its key.</summary>
public class IntVariable_Configurable : IntVariable
{
    public BoolEvent? _onFetch { get; set; }

    public BoolEvent? OnFetch { get => _onFetch; set => _onFetch = value; }

    public string ConfigName => key;

    protected override void OnAssetLoaded() => RemoteSync.Bind(base.OnAssetLoaded, _onFetch, Sync);

    public void OnDisable() => _onFetch?.Unsubscribe(Sync);

    public virtual void Sync(bool activated) => RemoteSync.Apply(key, SetDefaultValue, t => Value = (int)Math.Clamp(Math.Round(RemoteValues.ReadNumber(t), MidpointRounding.AwayFromZero), int.MinValue, int.MaxValue), RemoteValues.IsNumber, "a number", () => DisplayDefaultValue);
}

/// <summary>A saved float overridden by the remote parameter named by its key, read in the invariant culture.</summary>
public class FloatVariable_Configurable : FloatVariable
{
    public BoolEvent? _onFetch { get; set; }

    public BoolEvent? OnFetch { get => _onFetch; set => _onFetch = value; }

    public string ConfigName => key;

    protected override void OnAssetLoaded() => RemoteSync.Bind(base.OnAssetLoaded, _onFetch, Sync);

    public void OnDisable() => _onFetch?.Unsubscribe(Sync);

    public virtual void Sync(bool activated) => RemoteSync.Apply(key, SetDefaultValue, t => Value = (float)RemoteValues.ReadNumber(t), RemoteValues.IsNumber, "a number", () => DisplayDefaultValue);
}

/// <summary>A saved int array overridden by the remote parameter named by its key.</summary>
public class IntArrayVariable_Configurable : IntArrayVariable
{
    public BoolEvent? _onFetch { get; set; }

    public BoolEvent? OnFetch { get => _onFetch; set => _onFetch = value; }

    public string ConfigName => key;

    protected override void OnAssetLoaded() => RemoteSync.Bind(base.OnAssetLoaded, _onFetch, Sync);

    public void OnDisable() => _onFetch?.Unsubscribe(Sync);

    public virtual void Sync(bool activated) => RemoteSync.Apply(key, SetDefaultValue, t => Value = RemoteValues.ReadIntArray(t), RemoteValues.IsIntArray, "a list of whole numbers", () => DisplayDefaultValue);
}

/// <summary>A saved text overridden by the remote parameter named by its key.</summary>
public class StringVariable_Configurable : StringVariable
{
    public BoolEvent? _onFetch { get; set; }

    public BoolEvent? OnFetch { get => _onFetch; set => _onFetch = value; }

    public string ConfigName => key;

    public virtual string DefaultValue => _defaultValue;

    protected override void OnAssetLoaded() => RemoteSync.Bind(base.OnAssetLoaded, _onFetch, Sync);

    public void OnDisable() => _onFetch?.Unsubscribe(Sync);

    public virtual void Sync(bool activated) => RemoteSync.Apply(key, SetDefaultValue, t => Value = t);
}
