namespace Tautline.Game;

// The hero's strength in the special levels, which is his health shown as a number.
public abstract partial class CharacterBase
{
    private const float CountSeconds = 0.2f;

    public Label? text_Health;

    /// <summary>Adds the number of something absorbed, and counts the label up to the sum.</summary>
    public void ChangeText(float healthEnemy)
    {
        int healthCurren = (int)health;
        health += healthEnemy;
        GameEvent.ChangeColorTextEnemy.Raise();
        text_Health?.TweenCount(healthCurren, (int)health, CountSeconds, number => text_Health.Text = number.ToText())
            .SetEase(Ease.Linear);
    }
}
