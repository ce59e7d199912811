namespace Tautline.Engine.Ui;

/// <summary>Sets its active children in centred rows. The first row is on the object; further rows hang below it.</summary>
public sealed class Layout(Vector2 cell, int columns = int.MaxValue) : Component
{
    /// <summary>Puts the top edge of the first row on the object, as the content of a scroll view needs.</summary>
    public bool FromTop { get; init; }

    public void Arrange()
    {
        IReadOnlyList<SceneObject> children = Object.Children;
        int count = 0;
        for (int i = 0; i < children.Count; i++)
            count += children[i].ActiveSelf ? 1 : 0;

        int across = Math.Clamp(count, 1, columns);
        for (int i = 0, placed = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf)
                continue;
            (int row, int column) = Math.DivRem(placed++, across);
            Vector2 place = cell * new Vector2(column - ((across - 1) / 2f), -row - (FromTop ? 0.5f : 0));
            if (children[i].LocalPosition != place)
                children[i].LocalPosition = place;
        }

        Object.Get<UiRect>()?.Size = cell * new Vector2(across, (count + across - 1) / across);
    }

    protected override void Start() => Arrange();

    protected internal override void LateUpdate() => Arrange();
}
