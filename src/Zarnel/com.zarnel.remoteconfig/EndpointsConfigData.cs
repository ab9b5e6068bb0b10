/*
 * Holds service links and contact details as plain public text fields, with no logic or validation
 * of its own. Every field starts as empty text, not null, so one that nothing has filled in still
 * reads as a string.
 */
namespace Zarnel.RemoteConfig;

/// <summary>The remote record of service links and addresses.</summary>
public sealed class EndpointsConfigData
{
    public string privacyPolicyURL = "";
    public string termsAndConditionsURL = "";
    public string contactURL = "";
    public string contactEmail = "";
    public string gameStatesURL = "";
    public string logEventURL = "";
    public string logURL = "";
    public string qaDevicesURL = "";
    public string listPresetsURL = "";
    public string getPresetURL = "";
    public string socialSystemURL = "";
    public string accountRecoveryURL = "";
    public string userFeedbackCollectorURL = "";
    public string recordRevenueURL = "";
    public string recordGameLoadingURL = "";
    public string waterfallTrackingURL = "";
    public string gdprHeaderImageURL = "";
}
