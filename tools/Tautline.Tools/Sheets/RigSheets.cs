/*
 * Draws two sheets for each rig file: its skins in a grid, and its animations as strips of five
 * frames, eight strips to an image. Both go through Figure, which fits one skeleton into a cell,
 * draws guide lines around it and poses it. Cells are laid out from the page's top left corner, so
 * rows go down as y grows more negative.
 */
using SkiaSharp;

namespace Tautline.Tools.Sheets;

/// <summary>Every rig: its skins side by side, and each animation as a strip of frames.</summary>
internal static class RigSheets
{
    private const int Frames = 5;
    private const int Rows = 8;
    private const int SkinColumns = 4;
    private const float RowHeight = Screen.Height / Rows;

    /// <summary>Where the floor, the ceiling and a side wall are for a figure that holds on to them.</summary>
    private static readonly Vector2 Hold = new(0.16f, 0.4f);

    public static IEnumerable<Sheet> All => Content.List("rigs", ".json").SelectMany(path => (Sheet[])
    [
        new($"rigs/{path}-skins", () => DrawSkins(Rig.Load(path))),
        new($"rigs/{path}",
            () => Rig.Load(path).AllAnimations.Chunk(Rows).Select(animations => DrawStrips(Rig.Load(path), animations))),
    ]);

    private static SKImage DrawSkins(Rig rig)
    {
        var cell = new Vector2(Screen.Width / SkinColumns, 400);
        return Page.Draw(MathF.Ceiling(rig.SkinNames.Count() / (float)SkinColumns) * cell.Y, page =>
        {
            foreach ((int index, string skin) in rig.SkinNames.Index())
            {
                Vector2 corner = cell * new Vector2(index % SkinColumns, -(index / SkinColumns));
                // The skin is set after Figure has measured and scaled the skeleton, so the size
                // comes from the skin that a new skeleton starts with.
                Figure(page, rig, corner, cell, rig.AllAnimations.FirstOrDefault(), 0).Skin = skin;
                page.Caption(corner.X + 10, corner.Y - 20, skin);
            }
        });
    }

    private static SKImage DrawStrips(Rig rig, Animation[] animations) => Page.Draw(animations.Length * RowHeight, page =>
    {
        var cell = new Vector2(Screen.Width / Frames, RowHeight);
        foreach ((int row, Animation animation) in animations.Index())
        {
            // Dividing by 4.5 rather than 5 spreads the frames but stops short of the end: an
            // animation of 1 s is shown at about 0, 0.22, 0.44, 0.67 and 0.89 s.
            for (int frame = 0; frame < Frames; frame++)
                Figure(page, rig, cell * new Vector2(frame, -row), cell, animation, animation.Duration * frame / (Frames - 0.5f));
            string events = string.Concat(animation.Events.Select(e => $"   {e.Name} at {e.Time.ToText()}"));
            page.Caption(10, (-row * RowHeight) - 18, $"{animation.Name}   {animation.Duration.ToText()} s{events}");
        }
    });

    private static Skeleton Figure(SceneObject page, Rig rig, Vector2 corner, Vector2 cell, Animation? animation, float time)
    {
        SceneObject guides = page.Child("Guides");
        SceneObject figure = page.Child("Figure");
        Skeleton skeleton = figure.Add(new Skeleton(rig));
        // Measured before any animation plays, so that the frames of a strip share one scale and
        // position and movement shows as movement.
        Bounds atRest = skeleton.Measure();
        figure.Scale = MathF.Min(0.72f * cell.Y / atRest.Size.Y, 0.95f * cell.X / atRest.Size.X);
        // Puts the centre of the resting figure, not its origin, 54% of the way down the cell; the
        // last term takes off the scaled distance between the two.
        figure.LocalPosition = corner
            + new Vector2(cell.X / 2, (-0.54f * cell.Y) - ((atRest.Centre.Y - figure.Position.Y) * figure.Scale));
        foreach (int side in (int[])[-1, 1])
        {
            // Each pass draws one level and one upright line, on opposite sides of the figure's
            // origin. The offsets grow with the figure's scale, so at a scale of 100 the lines lie
            // 40 above and below it and 16 to either side.
            Vector2 hold = Hold * figure.Scale * side;
            guides.Fill(
                figure.LocalPosition + hold with { X = 0 }, new Vector2(cell.X - 10, 1), Color.White with { Alpha = 0.4f });
            guides.Fill(
                figure.LocalPosition + hold with { Y = 0 }, new Vector2(1, cell.Y - 40), Color.White with { Alpha = 0.2f });
        }

        // A rig without animations stays in its resting pose.
        if (animation is not null)
            skeleton.Play(animation.Name).Time = time;
        return skeleton;
    }
}
