/*
 * Builds the consent card as a template and passes the player's choice to a callback. The earlier
 * answer selects the ribbon and the footnote: null means that the player has not been asked
 * before. Both buttons end in the same local Answer method, which takes the form down and then
 * reports true or false.
 */
using Tautline.Game.Templates;

namespace Tautline.LocalServices;

/// <summary>The form that asks for consent, and later lets the player change the answer.</summary>
internal static class ConsentForm
{
    private const string Question =
        "May Tautline keep a record of the levels you play and the adverts you see? "
        + "It stays on this computer and is sent to nobody.";

    public static Template Asking(bool? earlierAnswer, Action<bool> onAnswer) => root =>
    {
        root.Name = "Consent form";
        root.Add(new Canvas { SortingOrder = OverlayOrder.Consent });
        root.Shade();
        SceneObject card = root.Card(default, new(920, 1180));
        card.Ribbon(earlierAnswer is null ? "YOUR PRIVACY" : "PRIVACY OPTIONS", 570, Tone.Teal);
        card.Picture("ui/services/privacy", new(0, 300));
        card.Text(Question, new(0, 10), Palette.Prose(44, 780));
        card.Text(Footnote(earlierAnswer), new(0, -220), Palette.Prose(36, 780) with { Fill = Palette.Gold });

        // Refusing is as easy as agreeing, and looks it.
        card.CaptionButton("REFUSE", Tone.Violet, new(-205, -420), width: 390).OnClick(() => Answer(false));
        card.CaptionButton("ALLOW", Tone.Teal, new(205, -420), width: 390).OnClick(() => Answer(true));

        void Answer(bool allowed)
        {
            // The form is hidden and destroyed before the callback runs, so whatever the callback
            // shows next does not share the screen with it.
            root.SetActive(false).Destroy();
            onAnswer(allowed);
        }
    };

    private static string Footnote(bool? earlierAnswer) => earlierAnswer switch
    {
        null => "You can change your mind in the settings.",
        true => "At present you allow this.",
        false => "At present you refuse this.",
    };
}
