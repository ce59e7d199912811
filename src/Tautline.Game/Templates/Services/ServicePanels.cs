/*
 * Draws the offline notice, the frame around the fake interstitial, the privacy button and the
 * native advert's card, and gives each one's parts to the component that drives it. The first two
 * are overlays: they go through Overlay, which gives a closed panel its own canvas and sorting
 * order. The other two are placed on a panel that the caller supplies.
 */
using Tautline.Game.Services;

namespace Tautline.Game.Templates;

/// <summary>The panels and widgets of the publisher services that the game draws itself.</summary>
public static class ServicePanels
{
    public static void Offline(SceneObject services, IDevice device)
    {
        SceneObject panel = Overlay(services, "Offline", OverlayOrder.Offline);
        SceneObject card = panel.Card(default, new(860, 860));
        card.Ribbon("NO NETWORK", 410, Tone.Slate);
        card.Picture("ui/services/offline", new(0, 140));
        card.Text("This game needs a connection. It goes on as soon as there is one.", new(0, -130), Palette.Prose(46, 700));
        Button wifi = card.CaptionButton("WI-FI SETTINGS", Tone.Teal, new(0, -410), width: 680);
        // The component goes on the services object and not on the panel, which starts closed, so
        // it does not share the panel's closed state.
        services.Add(new PanelNoInternet(device) { _content = panel, _btnOk = wifi });
    }

    /// <summary>A frame for the medium rectangle, which the mediation puts in its middle.</summary>
    public static void FakeInterstitial(AdsManager ads)
    {
        // This order lies below that of the rectangle, so the advert is drawn over the frame and
        // not hidden by it.
        SceneObject panel = Overlay(ads.Object, "Fake interstitial", OverlayOrder.FakeInterstitial);
        panel.Card(new(0, 40), new(1020, 980)).Ribbon("A SHORT BREAK", 500, Tone.Violet);
        ads._panelIntersFake = panel;
        // The card ends at -450 and this button begins at -495, which keeps it clear of the
        // advert.
        Button close = panel.CaptionButton("CLOSE", Tone.Green, new(0, -580));
        ads._btnCloseMrecFake = close.OnClick(ads.CloseIntersFake_OnClick).Object;
    }

    /// <summary>A button that is there only for players who were asked for their consent.</summary>
    public static void PrivacyButton(SceneObject panel, Vector2 at)
    {
        Button button = panel.CaptionButton("PRIVACY OPTIONS", Tone.Slate, at, width: 700);
        // The checker sits on the panel, apart from the button that it looks after, so hiding the
        // button does not switch off the checker.
        panel.Add(new ButtonPrivacyOptionChecker { _buttonPrivacyOption = button.Object.Add(new ButtonPrivacyOption()) });
    }

    public static void NativeAdvert(SceneObject panel, Vector2 at)
    {
        // The loading text and the advert are siblings on the card, so either can be shown without
        // the other.
        SceneObject slot = panel.Card(at, new(980, 230));
        Button advert = slot.BareButton("Native advert", default, new(980, 230));
        SceneObject face = advert.Face!;
        // The texts start at their places and must end before the next widget: the advertiser runs
        // from -166 for 370 pixels, to 204, and the plate of the call to action begins at 216.
        TextStyle line = Palette.Lettering(40) with { Align = TextAlign.Left, MaxWidth = 680 };
        slot.Add(new NativeAdsUI
        {
            _content = advert.Object,
            _loading = slot.Text("Loading advert...", default, 40, Palette.Mist).Object,
            _icon = face.Box("Icon", new(-360, 4), new(180)).Object.Add(new Image()),
            _adChoices = face.Box("Mark", new(-214, -36), new(72, 50)).Object.Add(new Image()),
            _adHeadline = face.Text("", new(-250, 48), line),
            _adAdvertiser = face.Text("", new(-166, -36), line with { Size = 28, Fill = Palette.Mist, MaxWidth = 370 }),
            _adCallToAction = face.Picture(Kit.Plate(Tone.Amber), new(326, -36), new(220, 96)).Object
                .Text("", new(0, 6), Palette.Lettering(32) with { MaxWidth = 180 }),
        });
    }

    private static SceneObject Overlay(SceneObject parent, string name, int order)
    {
        SceneObject panel = parent.Panel(name);
        panel.Add(new Canvas { SortingOrder = order });
        // Added before the callers' widgets, so that it dims and blocks what lies behind the panel
        // but not what they put on it.
        panel.Shade();
        return panel;
    }
}
