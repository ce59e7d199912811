namespace Tautline.Game.Templates;

/// <summary>The colours that buttons come in.</summary>
public enum Tone
{
    Green,
    Teal,
    Amber,
    Red,
    Violet,
    Slate,
}

/// <summary>
/// The widgets that every screen is composed of. Places are pixels from an anchor of the parent, by default its centre; y points
/// up.
/// </summary>
public static class Kit
{
    /// <summary>A button's face sits this far above its middle, because of its lip.</summary>
    private const float Lip = 6;

    /// <summary>The height of a bar's back, on the canvas.</summary>
    public const float BarHeight = 72;

    public static Sprite Icon(string name) => Sprite.Load($"ui/icons/{name}");

    /// <summary>The path of the sliced sprite that buttons are made of.</summary>
    public static string Plate(Tone tone) => $"ui/kit/button_{NameOf(tone)}";

    /// <summary>An empty rectangle, to group or to place other widgets.</summary>
    public static UiRect Box(this SceneObject parent, string name, Vector2 at, Vector2 size = default, Vector2 anchor = default)
    {
        UiRect rect = parent.Child(name).Add(new UiRect(size, anchor));
        rect.AnchoredPosition = at;
        return rect;
    }

    /// <summary>A whole screen, closed until it is opened.</summary>
    public static SceneObject Panel(this SceneObject canvas, string name) =>
        canvas.Box(name, default, Screen.Size).Object.SetActive(false);

    /// <summary>Dims all that is behind it and takes the pointer from it.</summary>
    public static Image Shade(this SceneObject parent, float opacity = 0.86f)
    {
        // Larger than the screen, so that it still covers it while its parent scales in.
        UiRect rect = parent.Box("Shade", default, Screen.Size * 20);
        rect.BlocksPointer = true;
        return rect.Object.Add(new Image { Color = Palette.Night with { Alpha = opacity } });
    }

    /// <summary>A sprite at its own size, or stretched to <paramref name="size"/>.</summary>
    public static Image Picture(
        this SceneObject parent, string sprite, Vector2 at, Vector2? size = null, Vector2 anchor = default)
    {
        Sprite picture = Sprite.Load(sprite);
        return parent.Box(Path.GetFileName(sprite), at, size ?? picture.Size, anchor).Object.Add(new Image(picture));
    }

    public static Image Icon(this SceneObject parent, string name, Vector2 at, float size) =>
        parent.Picture($"ui/icons/{name}", at, new Vector2(size));

    public static Label Text(this SceneObject parent, string text, Vector2 at, float size, Color? fill = null) =>
        parent.Text(text, at, Palette.Lettering(size, fill));

    public static Label Text(this SceneObject parent, string text, Vector2 at, TextStyle style, Vector2 anchor = default) =>
        parent.Box("Text", at, anchor: anchor).Object.Add(new Label(text, style));

    /// <summary>A riveted plate that takes the pointer.</summary>
    public static SceneObject Card(this SceneObject parent, Vector2 at, Vector2 size)
    {
        Image card = parent.Picture("ui/kit/card", at, size);
        card.Rect.BlocksPointer = true;
        return card.Object;
    }

    /// <summary>A title on a banner: red, violet, slate or teal.</summary>
    public static SceneObject Ribbon(this SceneObject parent, string title, float y, Tone tone = Tone.Red)
    {
        SceneObject ribbon = parent.Picture($"ui/flourishes/ribbon_{NameOf(tone)}", new(0, y)).Object;
        ribbon.Text(title, new(0, 38), Palette.Lettering(104) with { MaxWidth = 690 });
        return ribbon;
    }

    /// <summary>A button with nothing on it; put its looks on <see cref="Button.Face"/>.</summary>
    public static Button BareButton(this SceneObject parent, string name, Vector2 at, Vector2 size, Vector2 anchor = default)
    {
        SceneObject root = parent.Box(name, at, size, anchor).Object;
        root.Tag = Tags.Block;
        return root.Add(new Button { Face = root.Box("Face", default, size).Object });
    }

    public static Button Button(
        this SceneObject parent, string name, Tone tone, Vector2 at, Vector2 size, Vector2 anchor = default)
    {
        Button button = parent.BareButton(name, at, size, anchor);
        button.Face!.Add(new Image(Sprite.Load(Plate(tone))));
        return button;
    }

    /// <summary>A small square button. Its icon is the first child of its face.</summary>
    public static Button IconButton(
        this SceneObject parent, string name, string icon, Vector2 at, Vector2 anchor = default, Tone tone = Tone.Violet)
    {
        Button button = parent.Button(name, tone, at, new Vector2(118), anchor);
        button.Face!.Icon(icon, new(0, Lip), 78);
        return button;
    }

    /// <summary>
    /// A wide button, named by its caption, with an optional icon before it ("advert" for one that shows an advert).
    /// </summary>
    public static Button CaptionButton(
        this SceneObject parent, string caption, Tone tone, Vector2 at, string? icon = null, float width = 620)
    {
        const float IconRoom = 120;
        Button button = parent.Button(caption, tone, at, new(width, 170));
        float taken = icon is null ? 0 : IconRoom;
        if (icon is not null)
            button.Face!.Icon(icon, new(100 - (width / 2), Lip), 104);
        button.Face!.Text(caption, new(taken / 2, Lip), Palette.Lettering(72) with { MaxWidth = width - taken - 90 });
        return button;
    }

    /// <summary>Words alone, for the choice that should not draw the eye.</summary>
    public static Button QuietButton(this SceneObject parent, string caption, Vector2 at)
    {
        Button button = parent.BareButton(caption, at, new(520, 130));
        button.Face!.Text(caption, default, 60, Palette.Mist);
        return button;
    }

    /// <summary>A bar, amber or teal; gives the image whose fill shows the progress.</summary>
    public static Image Bar(this SceneObject parent, Vector2 at, float width, Tone tone)
    {
        SceneObject bar = parent.Picture("ui/kit/bar_back", at, new(width, BarHeight)).Object;
        bar.Picture("ui/kit/bar_groove", default, new(width - 16, 56));
        return bar.Picture($"ui/kit/bar_{NameOf(tone)}", default, new(width - 20, 52));
    }

    /// <summary>An animated figure, with its middle on the place.</summary>
    public static Skeleton Figure(this SceneObject parent, string rig, string animation, Vector2 at, float pixelsPerUnit)
    {
        SceneObject body = parent.Box("Figure", at).Object.Child("Body");
        body.Scale = pixelsPerUnit;
        Skeleton skeleton = body.Add(new Skeleton(rig));
        skeleton.Loop(animation);
        return skeleton;
    }

    /// <summary>A window that scrolls, and the object in it whose children are set out in rows.</summary>
    public static (SceneObject Window, SceneObject Items) ScrollList(
        this SceneObject parent, Vector2 at, Vector2 size, Vector2 cell, int columns)
    {
        const float Padding = 30;
        SceneObject window = parent.Box("List", at, size).Object;
        UiRect items = window.Box("Items", new(0, -Padding), anchor: Anchor.Top);
        items.Object.Add(new Layout(cell, columns) { FromTop = true });
        window.Add(new ScrollView { Content = items, Padding = Padding });
        return (window, items.Object);
    }

    /// <summary>Slowly turning beams of light.</summary>
    public static void Rays(this SceneObject parent, Vector2 at)
    {
        SceneObject rays = parent.Picture("ui/flourishes/rays", at, new Vector2(1300)).Object;
        rays.Add(new TweenPlayer(beams => beams.TweenSpin(-360, 40).SetEase(Ease.Linear).SetLooping(Looping.Restart)));
    }

    public static void Pulse(this SceneObject widget, float scale = 1.06f) =>
        widget.Add(new TweenPlayer(self => self.TweenScale(scale, 0.7f).SetEase(Ease.InOutSine).SetLooping(Looping.PingPong)));

    private static string NameOf(Tone tone) => tone.ToString().ToLowerInvariant();
}
