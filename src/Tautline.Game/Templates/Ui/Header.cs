namespace Tautline.Game.Templates;

/// <summary>The top of a screen: the level's caption and the player's coins.</summary>
public static class Header
{
    public const float Y = -84;

    public static Label LevelCaption(this SceneObject panel) =>
        panel.Text(string.Empty, new(0, Y), Palette.Heading(68) with { MaxWidth = 380 }, Anchor.Top);

    /// <summary>The title of a screen that covers the level; gives the button that leads back.</summary>
    public static Button TitleBar(this SceneObject panel, string title)
    {
        panel.LevelCaption().Text = title;
        return panel.IconButton("Back", "back", new(103, Y), Anchor.TopLeft);
    }

    /// <summary>The count, on a solid pill that hides the backdrop; its parent is the whole box, whose first child is the coin.</summary>
    public static Label CoinCounter(this SceneObject panel)
    {
        SceneObject box = panel.Picture("ui/kit/pill", new(-166, Y), new(270, 88), Anchor.TopRight).Object;
        box.Icon("coin", new(-104, 0), 96);
        return box.Text(string.Empty, new(36, 0), Palette.Heading(52) with { MaxWidth = 165 });
    }
}
