using Zarnel.Core;
using Zarnel.Storage;

namespace Zarnel.Inventory;

/// <summary>A currency balance, saved as a plain integer, that reports where it comes from and goes to.</summary>
public class Resource : IntVariable
{
    public Parameter[] AdditionalAnalyticsData { get; set; } = [];

    public bool _autoReportAnalyticsData { get; init; } = true;

    /// <summary>The art shown beside the balance, as the screens name it.</summary>
    public string Image { get; init; } = "";

    public string LocalizationKey { get; init; } = "";

    /// <summary>The level the player is on, sent with every report.</summary>
    public IntVariable? _currentLevel { get; init; }

    /// <summary>The "currency" of reports: the resource's name.</summary>
    public string Currency => string.IsNullOrEmpty(name) ? key : name;

    public void Award(int amount, string source)
    {
        var before = Value;

        // A balance saturates rather than wrapping round to a negative one.
        var after = (int)Math.Clamp((long)before + amount, int.MinValue, int.MaxValue);
        Value = after;
        Report("resource_source", after, amount, before, source, " - SendSourceEvent error: ");
    }

    public bool TrySpend(int amount, string source)
    {
        var before = Value;

        // A negative price (a slip in remote data) would pay the player; it is refused like a short balance.
        if (amount < 0 || before < amount)
        {
            return false;
        }

        Report("resource_sink", before - amount, amount, before, source, " - SendSinkEvent error: ");
        Value = before - amount;
        return true;
    }

    private void Report(string eventName, int balance, int amount, int preSink, string source, string failure)
    {
        if (!_autoReportAnalyticsData)
        {
            return;
        }

        var level = (long)(_currentLevel?.Value ?? 0);
        Dispatcher.RunOnMain(() =>
        {
            try
            {
                var parameters = new List<Parameter>
                {
                    new("currency", Currency),
                    new("balance", (long)balance),
                    new("amount", (long)amount),
                    new("pre_sink_balance", (long)preSink),
                    new("source", source),
                    new("level", level),
                };
                parameters.AddRange(AdditionalAnalyticsData);
                CustomAnalyticsShortcuts.LogEvent(eventName, parameters.ToArray());
            }
            catch (Exception e)
            {
                Log.Error("[Resource] - LocalizationKey: " + LocalizationKey + failure + e.Message, "Inventory");
            }
        });
    }
}

/// <summary>The hard currency.</summary>
public class Resource_HardCurrency : Resource;

/// <summary>The soft currency, which can be bought with the hard currency at a configurable rate.</summary>
public class Resource_SoftCurrency : Resource
{
    public Resource_HardCurrency? _hardCurrency { get; init; }

    /// <summary>How much soft currency one conversion gives.</summary>
    public IntVariable? _conversionAmount { get; init; }

    /// <summary>What one conversion costs in hard currency.</summary>
    public IntVariable? _conversionCost { get; init; }

    public bool TryConvertFromHardCurrency(string source)
    {
        if (_hardCurrency is null || _conversionAmount is null || _conversionCost is null || !_hardCurrency.TrySpend(_conversionCost.Value, source))
        {
            return false;
        }

        Award(_conversionAmount.Value, source);
        return true;
    }
}
