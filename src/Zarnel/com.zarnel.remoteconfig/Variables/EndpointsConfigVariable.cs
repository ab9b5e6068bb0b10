/*
 * Hands out the service links by reading through Current on each call, so a getter follows the
 * latest record a sync has parsed.
 */
namespace Zarnel.RemoteConfig;

/// <summary>The remote record of service links; each getter returns a field of the current record.</summary>
public class EndpointsConfigVariable : JSONVariable_Configurable<EndpointsConfigData>
{
    private EndpointsConfigData Current => objectValue ?? Empty;

    /// <summary>
    /// Stands in when objectValue is null, as with no parsed record and no default, so the getters
    /// don't dereference null.
    /// </summary>
    private static readonly EndpointsConfigData Empty = new();

    public string PrivacyPolicyURL => Current.privacyPolicyURL;

    public string TermsAndConditionsURL => Current.termsAndConditionsURL;

    public string ContactURL => Current.contactURL;

    public string ContactEmail => Current.contactEmail;

    public string QaDevicesURL => Current.qaDevicesURL;

    public string ListPresetsURL => Current.listPresetsURL;

    public string GetPresetURL => Current.getPresetURL;

    public string UserFeedbackCollectorURL => Current.userFeedbackCollectorURL;
}
