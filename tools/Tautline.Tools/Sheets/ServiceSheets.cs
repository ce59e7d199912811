/*
 * Pictures the adverts, consent form, rating panels and offline notice of the services. Each sheet
 * starts from Base or a variation of it, with switches turned on or the local services' settings
 * changed, and then plays or clicks its way to the panel. The pictures are taken by
 * ScreenSheets.Shot, which also disposes the play.
 */
using Tautline.Game;
using Tautline.Game.Services;
using Tautline.LocalServices;
using Tautline.Tools.Driving;
using Tolo.Rate;

namespace Tautline.Tools.Sheets;

/// <summary>Every advert format, form and panel of the publisher services, each with its switch on.</summary>
internal static class ServiceSheets
{
    public static IEnumerable<Sheet> All =>
    [
        Shot("rewarded", () => Win(Base).Wait(6).Click("Claim").Wait(1.2f)),
        Shot("interstitial", () => Win(Base).Click("Take 50").Wait(1)),
        Shot("fake-interstitial", () => Win(Base.WithServices(WithoutInterstitials)).Click("Take 50").Wait(5.5f)),
        Shot("banner", () => Win(Base.SwitchedOn("banner_ad_on_off")).Wait(6)),
        Shot("settings", () => Play.Home(Base.SwitchedOn("banner_ad_on_off", "native_ad_on_off")).Click("Settings").Wait(1)),
        Shot("consent", () => new Play(Consenting).Wait(1)),
        Shot("privacy-button", () => new Play(Consenting).Click("ALLOW").UntilHome().Click("Settings").Wait(1)),
        Shot("offline", () => Play.Home(Base.SwitchedOn("offline_play_on_off").WithServices(Offline))),
        Shot("rating", () => Play.Home(Base.With(data => (data.item[ItemID.level], data.isRate) = (5, true)))
            .Click("Star 4").Wait(1)),
        Shot("rating-popup", () => Popup().Wait(1)),
        Shot("rating-popup-feedback", () => Popup().Wait(1).Click("Star 2").Wait(1)),
    ];

    /// <summary>
    /// Builds a new setup and arena at each use. A single dummy is all that Win's one cast must
    /// defeat, and WatchesAdverts is off here for all the sheets.
    /// </summary>
    private static Setup Base
    {
        get
        {
            var arena = new Arena();
            arena.Add("Dummy", new Vector2(0.4f, 0));
            return Setup.At(2) with { Arena = arena, WatchesAdverts = false };
        }
    }

    private static Setup Consenting => Base.WithServices(settings => settings.Simulate.ConsentRequired = true);

    /// <summary>
    /// The prefix keeps these names apart from the game's own screens: "settings" becomes
    /// "screens/services/settings", beside "screens/settings".
    /// </summary>
    private static Sheet Shot(string name, Func<Play> reach) => ScreenSheets.Shot("services/" + name, reach);

    private static void Offline(LocalSettings settings) => settings.Simulate.Network = Reachability.Offline;

    /// <summary>
    /// Both settings are needed together: the simulated mediation has no interstitial to give, and
    /// the publisher's fake one is switched on to appear in its place.
    /// </summary>
    private static void WithoutInterstitials(LocalSettings settings) =>
        (settings.Publisher.FakeInterstitial, settings.Simulate.Mediation.NoFill) = (true, [AdFormat.Interstitial]);

    private static Play Win(Setup setup)
    {
        Play play = Play.Home(setup).Start().CastAtAngle(0);
        return play.Until(() => play.Game.state == GameState.Win);
    }

    /// <summary>
    /// Calls the popup directly from the home screen, so these sheets need no play that would lead
    /// up to it.
    /// </summary>
    private static Play Popup()
    {
        Play play = Play.Home(Base);
        play.The<ToloRate>().CallRatePopup();
        return play;
    }
}
