using SkiaSharp;

namespace Tautline.Engine.Skeletons;

// Where each drawn part of the skeleton is, for those who must know what the figure covers rather than the box round all of it:
// a figure that holds a long weapon out leaves most of its box empty.
public sealed partial class Skeleton
{
    private static readonly Vector2[] Corners = [new(-0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f)];

    /// <summary>
    /// A world rectangle round each part that is drawn, as it is posed now: round the points of the part's picture that an outline
    /// gives, in shares of the part's box from its middle with the top of the picture at -0.5, or else round the whole box.
    /// </summary>
    public List<Bounds> MeasureParts(Func<Sprite, Vector2[]>? outline = null)
    {
        Pose();
        List<Bounds> parts = [];
        for (int i = 0; i < rig.Slots.Count; i++)
        {
            if (SpriteIn(i) is not { } sprite)
                continue;
            SKRect box = sprite.Raster.Box;
            Matrix3x2 place = BoneToWorld(rig.Slots[i].Bone);
            Vector2[] points = [.. (outline?.Invoke(sprite) ?? Corners).Select(share => Vector2.Transform(
                new Vector2(box.MidX + (share.X * box.Width), box.MidY + (share.Y * box.Height)), place))];
            parts.Add(new Bounds(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)));
        }

        return parts;
    }
}
