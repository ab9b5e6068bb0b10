using Skein.Ads;
using Skein.Engine;
using Zarnel;
using Zarnel.Ads;
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.Subsystems;

namespace Skein.Authored;

public static partial class GameComposition
{
    /// <summary>
    /// The advert service over the local provider. It is made before the framework's services, which start it
    /// among the game's own, and connected to them once they exist.
    /// </summary>
    private sealed class Adverts
    {
        private readonly ShippedConfig shipped;
        private readonly IntVariable highCpmShown = new() { key = AdsKeys.HighCpmImpressionsShown, name = AdsKeys.HighCpmImpressionsShown };
        private readonly IntVariable lastProgressLevel = new() { key = AdsKeys.LastProgressLevel, name = AdsKeys.LastProgressLevel };
        private readonly IntVariable interstitialsShown = new() { key = FlowKeys.InterstitialsCounter, name = FlowKeys.InterstitialsCounter };

        private Adverts(ZarnelRuntime runtime, ShippedConfig shipped)
        {
            this.shipped = shipped;
            Provider = new LocalAdProvider(runtime.Environment.Settings.Adverts);
            Allocation = new JSONVariable_Configurable<DynamicAllocationVariable>
            {
                key = AdsKeys.DynamicAllocation,
                name = AdsKeys.DynamicAllocation,
                _defaultValue = shipped.Get(AdsKeys.DynamicAllocation),
            };
            System = new AdsSystem
            {
                name = "AdsSystem",
                Mediation = Provider,
                adHighCpmImpressionsShown = highCpmShown,
                lastProgressLevel = lastProgressLevel,
                _dynamicAllocationVariable = Allocation,
            };
            Interstitials = new InterstitialsAdsHandler { name = "InterstitialsAdsHandler", _adsSystem = System, counter = interstitialsShown };
        }

        public LocalAdProvider Provider { get; }

        public JSONVariable_Configurable<DynamicAllocationVariable> Allocation { get; }

        public AdsSystem System { get; }

        /// <summary>The one entry through which every screen asks for an interstitial.</summary>
        public InterstitialsAdsHandler Interstitials { get; }

        /// <summary>What draws the house adverts over every screen; set by <see cref="Connect"/>.</summary>
        public AdCardOverlay? Overlay { get; private set; }

        /// <summary>The advert rules the service and the advert buttons read; set by <see cref="Connect"/>.</summary>
        public ZarnelGameConfig_Ads Config { get; private set; } = null!;

        public static Adverts Create(ZarnelRuntime runtime, ShippedConfig shipped) => new(runtime, shipped);

        /// <summary>Registers the rules with the player's level, saves the counters and draws the cards above every screen.</summary>
        public void Connect(GameEngine engine, ZarnelServices services, IntVariable playerLevel, ZarnelGameData player)
        {
            Allocation._onFetch = services.OnRemoteConfigFetched;
            Config = new ZarnelGameConfig_Ads
            {
                name = System.configName,
                currentLevel = playerLevel,

                // The game has never sold the older pay-to-earn offer, so its players all follow the current rules.
                isPayToEarnUser = new BoolVariable { key = "ZN_AdIsPayToEarnUser", name = "ZN_AdIsPayToEarnUser" },
                adSystemConfig = Rules(AdsKeys.Config, services.OnRemoteConfigFetched),
                adSystemConfigOldP2e = Rules(AdsKeys.ConfigOldP2e, services.OnRemoteConfigFetched),
            };
            ZarnelResources.Add(System.configName, Config);
            player.dataVariables.AddRange([highCpmShown, lastProgressLevel, interstitialsShown]);
            Overlay = AdCardOverlay.Create(engine);
            Overlay.Localize = key => services.Localization.Localize(key);
            Provider.Presenter = Overlay;
            Provider.Tips = [.. Enumerable.Range(1, TipCount).Select(static n => "advert_tip_" + n)];
        }

        // The playing tips of the cards, advert_tip_1 onwards in the locale tables.
        private const int TipCount = 4;

        private JSONVariable_Configurable<AdSystemConfig> Rules(string key, BoolEvent onFetch) =>
            new() { key = key, name = key, _defaultValue = shipped.Get(key), _onFetch = onFetch };
    }
}
