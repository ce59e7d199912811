/*
 * Turns the wall-overlap points that GameManager holds into marker objects when the component
 * starts, leaving out the indices listed as unneeded for each side. ThreadCaster then reads the
 * marker lists by position to keep the end of a flight away from the corners, so those point lists
 * must be filled before Start runs.
 */
namespace Tautline.Game;

/// <summary>
/// Marks the four inner corners of the field, picked from the points where the side walls overlap their neighbours.
/// </summary>
public sealed class PointLimitController : Component
{
    public const int typeParam_Up = 0;
    public const int typeParam_Down = 1;

    public readonly List<SceneObject> listPointLimitClone_Left = [];
    public readonly List<SceneObject> listPointLimitClone_Right = [];
    public required int[] pointNoNeed_Left;
    public required int[] pointNoNeed_Right;

    protected override void Start()
    {
        Mark("Left", GameManager.instance.listVectorLimit_Left, pointNoNeed_Left, listPointLimitClone_Left);
        Mark("Right", GameManager.instance.listVectorLimit_Right, pointNoNeed_Right, listPointLimitClone_Right);
    }

    private void Mark(string side, List<Vector2> points, int[] unneeded, List<SceneObject> markers)
    {
        // Except keeps ascending order, and that order decides which marker is up (0) and which is
        // down (1). With four points and {0, 3} unneeded, points 1 and 2 become markers 0 and 1,
        // though their names keep 1 and 2.
        foreach (int i in Enumerable.Range(0, points.Count).Except(unneeded))
        {
            markers.Add(SceneObject.Instantiate(Paths.PointLimit, points[i], Object));
            markers[^1].Name = $"Point_Litmit_{side}_{i.ToText()}";
        }
    }
}
