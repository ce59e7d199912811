/*
 * Builds the card that announces a new mode. One picture serves both modes: the controller gets a
 * list in which each entry joins a sprite, a group of figures and a text. MissionCast and
 * SpecialCast create those groups as children of the picture, and Stand places figures on its
 * floor.
 */
namespace Tautline.Game.Templates;

/// <summary>The announcement of a mode that has just been unlocked, with a living picture of it.</summary>
public static class NewModeScreen
{
    /// <summary>The height of the floor in both pictures.</summary>
    private const float Floor = -230;
    /// <summary>
    /// Turns heights in world units into canvas pixels and is also the scale of the standing
    /// figures, so feet and floor agree only while both use it.
    /// </summary>
    private const float PixelsPerUnit = 250;

    public static NotificationModeGameNewPanelController Build(SceneObject canvas)
    {
        SceneObject panel = canvas.Panel("New mode");
        panel.Shade(0.95f);
        SceneObject card = panel.Card(new(0, 40), new(900, 1120));
        // Starts with the event picture, whose sprite is read back below as the first entry.
        Image picture = card.Picture("modes/pictures/event", new(0, 100));
        card.Ribbon("NEW MODE!", 540);
        // Both casts hang from the same picture and overlap, so a change of mode must switch the
        // cast along with sprite and text.
        return panel.Add(new NotificationModeGameNewPanelController
        {
            posScale = card,
            bgMode = picture,
            textMode = card.Text(string.Empty, new(0, -325), Palette.Lettering(50) with { MaxWidth = 780 }),
            btnOpenMode = card.CaptionButton("PLAY", Tone.Green, new(0, -540), width: 480),
            btnBack = card.QuietButton("Later", new(0, -730)),
            sprites =
            [
                (picture.Sprite!, MissionCast(picture.Object), "Slip past the lights and catch\nthe warden before he sees you."),
                (
                    Sprite.Load("modes/pictures/special"),
                    SpecialCast(picture.Object),
                    "Absorb every smaller number.\nA greater one will flatten you."),
            ],
        });
    }

    private static SceneObject MissionCast(SceneObject picture)
    {
        SceneObject cast = picture.Child("Mission");
        Stand(cast, Heroes.Rig, "idle_0", -240).Object.Add(new WearsChosenSkin());
        Stand(cast, "mission/warden", "idle", 255).Object.Mirrored = true;
        return cast;
    }

    /// <summary>
    /// Shows the mode's rule in numbers: the hero's 5 beats the 3 beside him and loses to the 8.
    /// </summary>
    private static SceneObject SpecialCast(SceneObject picture)
    {
        SceneObject cast = picture.Child("Special");
        Stand(cast, Heroes.Rig, "idle_0", -245).Object.Add(new WearsChosenSkin());
        Stand(cast, "special/strongman", "idle", -45).Object.Mirrored = true;
        // The till has its own scale of 185, so it bypasses Stand and sets its height directly:
        // -230 + 148 = -82.
        cast.Figure("special/till", "idle", new(205, Floor + 148), 185).Object.Mirrored = true;
        // Each plate shares the x of its figure, so the two must be moved together.
        cast.Plate("hero", new(-245, 65), Palette.Cream).Text.Text = "5";
        cast.Plate("weaker", new(-45, 75), NumberPlate.Weaker).Text.Text = "3";
        cast.Plate("stronger", new(205, 160), NumberPlate.Stronger).Text.Text = "8";
        return cast;
    }

    /// <summary>
    /// A figure's origin lies above its feet, so it is raised by its standing height. A height of 1
    /// unit would give -230 + 250 = 20.
    /// </summary>
    private static Skeleton Stand(SceneObject cast, string rig, string animation, float x) =>
        cast.Figure(rig, animation, new(x, Floor + (Figures.StandingHeight * PixelsPerUnit)), PixelsPerUnit);
}
