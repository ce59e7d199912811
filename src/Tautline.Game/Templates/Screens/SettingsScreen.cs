/*
 * Builds the settings card and its controller. Switch makes the three rows and returns the image
 * that shows on or off, while PopIn supplies the opening tween. The back button is made after the
 * controller, because it calls one of its methods.
 */
namespace Tautline.Game.Templates;

/// <summary>The card with the three switches.</summary>
public static class SettingsScreen
{
    public static SettingPanelController Build(SceneObject canvas)
    {
        SceneObject panel = canvas.Panel("Settings screen");
        panel.Shade(0.7f);
        SceneObject card = panel.Card(default, new(840, 800));
        card.Ribbon("SETTINGS", 380, Tone.Violet);
        // The rows stand 150 apart and are 132 high. The tween does not play on start, so the
        // controller must play it.
        SettingPanelController settings = panel.Add(new SettingPanelController
        {
            btn_Sound = Switch(card, "SOUND", "sound", 170),
            btn_Music = Switch(card, "MUSIC", "music", 20),
            btn_Haptic = Switch(card, "VIBRATION", "haptic", -130),
            sprites_Open = Sprite.Load("ui/kit/switch_on"),
            sprites_Off = Sprite.Load("ui/kit/switch_off"),
            tweenAnimation = card.Add(new TweenPlayer(PopIn) { PlaysOnStart = false }),
        });
        card.CaptionButton("BACK", Tone.Green, new(0, -380), width: 420).OnClick(settings.ButtonBack);
        ServicePanels.PrivacyButton(panel, new(0, -590));
        ServicePanels.NativeAdvert(panel, new(0, 680));
        return settings;
    }

    /// <summary>
    /// The scale is set to 0.6 each time the tween is made, so the card grows from there and not
    /// from its last size. Real time lets it run even when game time stands still.
    /// </summary>
    private static Tween PopIn(SceneObject card)
    {
        card.Scale = 0.6f;
        return card.TweenScale(1, 0.25f).SetEase(Ease.OutBack).InRealTime();
    }

    private static Image Switch(SceneObject card, string caption, string icon, float y)
    {
        SceneObject row = card.Picture("ui/kit/well", new(0, y), new(720, 132)).Object;
        row.Icon(icon, new(-286, 0), 92);
        row.Text(caption, new(-216, 0), Palette.Lettering(54) with { Align = TextAlign.Left });
        Image toggle = row.Picture("ui/kit/switch_on", new(242, 0));
        // The three switches share one sprite and differ by this name.
        toggle.Object.Name = caption;
        // The button sits on the switch alone, so the rest of the row does not react.
        toggle.Object.Add(new Button());
        return toggle;
    }
}
