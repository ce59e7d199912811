namespace Tautline.Engine.Skeletons;

// Where each drawn part of the skeleton is, for those who must know what the figure covers rather than the box round all of it:
// a figure that holds a long weapon out leaves most of its box empty.
public sealed partial class Skeleton
{
    /// <summary>A world rectangle round each part that is drawn, as it is posed now.</summary>
    public List<Bounds> MeasureParts()
    {
        Pose();
        List<Bounds> parts = [];
        for (int i = 0; i < rig.Slots.Count; i++)
        {
            if (SpriteIn(i)?.Raster.Box is not { } box)
                continue;
            Matrix3x2 place = BoneToWorld(rig.Slots[i].Bone);
            Vector2[] corners = [.. ((Vector2[])[new(box.Left, box.Top), new(box.Right, box.Top), new(box.Left, box.Bottom),
                new(box.Right, box.Bottom)]).Select(corner => Vector2.Transform(corner, place))];
            parts.Add(new Bounds(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
        }

        return parts;
    }
}
