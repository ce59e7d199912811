namespace Tautline.Tests;

/// <summary>Where a rectangle of an object's own space lies in the world, as the upright box around it.</summary>
internal static class WorldArea
{
    public static Bounds InWorld(this SceneObject owner, Bounds local)
    {
        Vector2[] corners = [.. ((Vector2[])[local.Min, local.Max, new(local.Min.X, local.Max.Y), new(local.Max.X, local.Min.Y)])
            .Select(corner => Vector2.Transform(corner, owner.ToWorld))];
        return new Bounds(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>The area that a widget's rectangle covers in the world.</summary>
    public static Bounds InWorld(this UiRect rect) => rect.Object.InWorld(Bounds.Around(Vector2.Zero, rect.Size));
}
