namespace Tautline.Game;

/// <summary>The arrow that shows where the thread will go.</summary>
public sealed class ArrowLineController : Component
{
    public required SceneObject spriteArrow;

    /// <summary>Shows the arrow for <em>true</em>.</summary>
    public void SetUp_Off(bool is_Off) => spriteArrow.SetActive(is_Off);

    public void SetUp_Arrow_Start(Vector2 touchPosition)
    {
        spriteArrow.SetActive(true);
        SetUp_Arrow_UpdateEnemy(touchPosition);
    }

    public void SetUp_Arrow_Update(Vector2 pointStart, Vector2 touchPosition) => Object.Right = touchPosition - pointStart;

    public void SetUp_Arrow_UpdateEnemy(Vector2 touchPosition) => Object.Right = touchPosition - Position;
}
