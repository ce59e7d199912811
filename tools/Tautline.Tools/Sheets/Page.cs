using SkiaSharp;

namespace Tautline.Tools.Sheets;

/// <summary>A blank screen, in a world of its own, on which a sheet sets out its exhibits.</summary>
internal static class Page
{
    private static readonly TextStyle CaptionStyle = new(24, Color.White) { Font = "body", Align = TextAlign.Left };

    /// <summary>Draws a page and keeps its top <paramref name="height"/> pixels.</summary>
    public static SKImage Draw(float height, Action<SceneObject> compose)
    {
        using var world = new World(new Host { DataFolder = Path.GetTempPath(), Seed = 1, Calendar = TimeProvider.System });
        SceneObject.Instantiate(page =>
        {
            page.Add(new Canvas());
            page.Fill(Vector2.Zero, Screen.Size, new Color(0x5B5594));
            compose(page.Child("Top left", -Screen.Width / 2, Screen.Height / 2));
        });
        using SKImage whole = Snapshot.Take(world, Screen.Height);
        return whole.Subset(SKRectI.Create(Screen.Width, (int)MathF.Min(height, Screen.Height)));
    }

    public static void Caption(this SceneObject parent, float x, float y, string text, float width = Screen.Width) =>
        parent.Child("Caption", x, y).Add(new Label(text, CaptionStyle with { MaxWidth = width }));

    public static void Fill(this SceneObject parent, Vector2 centre, Vector2 size, Color color)
    {
        SceneObject patch = parent.Child("Patch", centre);
        patch.Add(new UiRect(size));
        patch.Add(new Image { Color = color });
    }
}
