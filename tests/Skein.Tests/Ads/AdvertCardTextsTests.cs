/*
 * Checks the advert card's wording in German, before and after the reward is earned. The language
 * is set before the card opens, and the texts are read from the labels on screen.
 */
using Skein.Engine;
using Skein.Tests.Screens;
using Zarnel.Storage;

namespace Skein.Tests.Ads;

/// <summary>The game's own advert card speaks the player's language.</summary>
[Collection("Progression")]
public sealed class AdvertCardTextsTests
{
    private const string Panel = "Adverts/Card/Panel/";

    [Fact]
    public void TheCardsTextsAndTipsFollowTheLanguage()
    {
        using var bed = MenuBed.Open();
        bed.Game.Services.Localization.CurrentLanguage.Value = SystemLanguage.German;
        // Any rewarded button will do, even an inactive one: it only serves to reach the game's
        // advert system.
        var ads = bed.Host.Engine.Scenes.Loaded.SelectMany(s => s.Roots)
            .SelectMany(r => r.GetComponentsInChildren<Skein.Ads.RewardedAdButton>(includeInactive: true)).First().adsSystem;
        // Gives an advert time to load before the show is attempted.
        bed.Player.Step(1.5f);
        ads.rewardedAds.AttemptShow("test", out _, () => { }, () => { }, () => { });
        bed.Player.Step(0.2f);
        string Text(string path) => bed.Player.Find(Panel + path).GetComponent<Label>()!.Text;
        Assert.Equal(("Werbung", "Ein Tipp, während du wartest", "Ohne Belohnung schließen"), (Text("Badge"), Text("Title"), Text("Close/Label")));
        Assert.StartsWith("Beginne mit den Punkten am Rand", Text("Tip"), StringComparison.Ordinal);

        // Runs the countdown out; until then closing forfeits the reward, as the button's first
        // text says.
        bed.Player.Step(5.2f);
        Assert.Equal(("Belohnung erhalten", "Schließen"), (Text("Countdown"), Text("Close/Label")));
    }
}
