/*
 * Lays out the sprites of the SVG files under "art", one sheet to a file, where each chunk of at
 * most 54 sprites becomes a captioned grid and a chunk of one a single enlarged picture.
 */
using SkiaSharp;

namespace Tautline.Tools.Sheets;

/// <summary>Every part of every SVG file, with its name.</summary>
internal static class ArtSheets
{
    private const int Columns = 6;
    private const int Rows = 9;
    private const float Cell = Screen.Width / Columns;
    private const float RowHeight = Cell + 30;

    public static IEnumerable<Sheet> All =>
        Content.List("art", ".svg").Select(file =>
            new Sheet($"art/{file}", () => Sprite.AllOf(file).Chunk(Columns * Rows).Select(Draw)));

    private static SKImage Draw(Sprite[] sprites) => sprites is [var only]
        ? only.ToImage(Screen.Height / 2 / MathF.Max(only.Size.X, only.Size.Y))
        : Page.Draw(MathF.Ceiling(sprites.Length / (float)Columns) * RowHeight, page =>
        {
            foreach ((int index, Sprite sprite) in sprites.Index())
            {
                // Places count from the page's top left corner, with y negative downwards: index 7
                // is column 1 of row 1, centred 1.5 cells across.
                SceneObject cell = page.Child(
                    "Cell", ((index % Columns) + 0.5f) * Cell, -(index / Columns * RowHeight) - (Cell / 2));
                cell.Add(new UiRect(sprite.Size * MathF.Min(3, (Cell - 12) / MathF.Max(sprite.Size.X, sprite.Size.Y))));
                cell.Add(new Image(sprite));
                cell.Caption(8 - (Cell / 2), -(Cell / 2) - 10, Path.GetFileName(sprite.Path), Cell - 16);
            }
        });
}
