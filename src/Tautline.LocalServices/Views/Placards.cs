/*
 * Builds three kinds of placeholder advert as templates: full-screen, rectangle and banner. Each
 * starts with Sheet, which gives the root its canvas, size and pointer-blocking backing. The
 * rectangle and the banner then put their contents on the clickable face that Paper returns, while
 * the full-screen advert makes its own poster button and leaves closing to a FullScreenPlacard
 * component.
 */
using Tautline.Game.Templates;

namespace Tautline.LocalServices;

/// <summary>The looks of the placeholder adverts.</summary>
internal static class Placards
{
    private const string Mark = "PLACEHOLDER ADVERT";

    // Both stay below the lowest button of every screen.
    private const float BannerHeight = 140;
    private const float CollapsibleHeight = 190;

    /// <summary>
    /// Scaled by the density that LocalMediation uses, so the 300 by 250 shape keeps its 6:5
    /// proportions.
    /// </summary>
    private static readonly Vector2 RectangleSize = new Vector2(300, 250) * LocalMediation.Density;

    public static Template FullScreen(Poster poster, int rewardSeconds, Action onClick, Action<bool> onClosed) => root =>
    {
        Sheet(root, "Full-screen advert", OverlayOrder.FullScreenAdvert, Screen.Size, poster.Paper);
        root.Rays(new(0, 230));
        Tag(root, new(-60, 860), 44);
        Button art = root.BareButton("Poster", new(0, 230), new(780)).OnClick(onClick);
        art.Face!.Add(new Image(poster.Picture));
        art.Object.Pulse(1.04f);
        root.Text(poster.Advertiser, new(0, -270), Palette.Lettering(108) with { MaxWidth = 980 });
        root.Text(poster.Headline, new(0, -390), Palette.Prose(52, 960));
        root.Text("This shop is made up. Nothing is sold here.", new(0, -870), Palette.Prose(34, 960));
        // Continue and Countdown share one position, so the component has to show them in turn. A
        // rewardSeconds of zero means no reward, and the button then reads CONTINUE.
        root.Add(new FullScreenPlacard
        {
            Cross = root.IconButton("Close advert", "close", new(-100, -100), Anchor.TopRight, Tone.Red),
            Continue = root.CaptionButton(rewardSeconds > 0 ? "COLLECT" : "CONTINUE", Tone.Green, new(0, -640)),
            Countdown = root.Text("", new(0, -640), 76, Palette.Gold),
            SecondsLeft = rewardSeconds,
            OnClosed = onClosed,
        });
    };

    public static Template Rectangle(Poster poster, Action onClick) => root =>
    {
        Sheet(root, "Rectangle", OverlayOrder.Rectangle, RectangleSize, Palette.Ink);
        SceneObject face = Paper(root, RectangleSize, poster, onClick);
        Tag(face, new(0, 310), 34);
        face.Box("Emblem", new(0, 50), new(420)).Object.Add(new Image(poster.Picture));
        face.Text(poster.Advertiser, new(0, -220), 76);
        face.Text(poster.Headline, new(0, -305), Palette.Prose(40, 820));
    };

    /// <summary>With <paramref name="onCollapse"/> it is the taller banner that the player can fold away.</summary>
    public static Template Banner(Poster poster, float width, Color background, Action onClick, Action? onCollapse) => root =>
    {
        bool collapsible = onCollapse is not null;
        var size = new Vector2(width, collapsible ? CollapsibleHeight : BannerHeight);
        Sheet(root, collapsible ? "Collapsible banner" : "Banner", OverlayOrder.Banner, size, background);
        SceneObject face = Paper(root, size, poster, onClick);
        TextStyle line = Palette.Lettering(52) with { Align = TextAlign.Left };
        // The emblem's side follows the height: 140 - 16 = 124 in the plain banner and 190 - 16 =
        // 174 in the collapsible one.
        face.Box("Emblem", new(110, 0), new(size.Y - 16), Anchor.Left).Object.Add(new Image(poster.Picture));
        face.Text(poster.Advertiser, new(220, collapsible ? 48 : 22), line, Anchor.Left);
        face.Text(Mark, new(220, collapsible ? -56 : -34), line with { Size = 30, Fill = Palette.Gold }, Anchor.Left);
        // The right-hand end holds either the call to action or the collapse button, so the plain
        // banner is finished here.
        if (onCollapse is null)
        {
            face.Text(poster.CallToAction, new(-40, 0), line with { Size = 40, Align = TextAlign.Right }, Anchor.Right);
            return;
        }

        face.Text(poster.Headline, new(220, -10), line with { Size = 36 }, Anchor.Left);
        // Added to the root and not to the face, which keeps it outside the poster's button:
        // folding the banner away has its own handler, apart from onClick.
        root.IconButton("Collapse", "close", new(-90, 0), Anchor.Right, Tone.Slate).OnClick(onCollapse);
    };

    private static void Sheet(SceneObject root, string name, int order, Vector2 size, Color color)
    {
        root.Name = name;
        root.Add(new Canvas { SortingOrder = order });
        root.Add(new UiRect(size));
        // The backing covers the full size and takes the pointer, so a press on the rim around the
        // poster does not reach what lies beneath.
        UiRect backing = root.Box("Backing", default, size);
        backing.BlocksPointer = true;
        backing.Object.Add(new Image { Color = color });
    }

    private static SceneObject Paper(SceneObject root, Vector2 size, Poster poster, Action onClick)
    {
        const float Rim = 7;
        // Takes 7 units off every side, letting the backing show as a rim: a banner 140 high gets
        // a poster 126 high.
        SceneObject face = root.BareButton("Poster", default, size - new Vector2(2 * Rim)).OnClick(onClick).Face!;
        face.Add(new Image { Color = poster.Paper, CornerRadius = 12 });
        return face;
    }

    /// <summary>
    /// The plate grows with its lettering: size 34 gives 510 by 74.8.
    /// </summary>
    private static void Tag(SceneObject parent, Vector2 at, float size) =>
        parent.Picture("ui/kit/well", at, new Vector2(15, 2.2f) * size).Object.Text(Mark, default, size, Palette.Gold);
}
