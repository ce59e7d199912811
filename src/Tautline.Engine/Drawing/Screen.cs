namespace Tautline.Engine.Drawing;

/// <summary>
/// The screen that everything is laid out on, whatever the window's size. Its origin is the centre and y points up.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
}
