namespace Tautline.Game;

/// <summary>The number over an enemy of a special level: green when the hero can absorb him, red when he cannot.</summary>
public sealed class NumberPlate(EnemyBase enemy) : Component
{
    public static readonly Color Weaker = new(0x00FF00);
    public static readonly Color Stronger = new(0xFF0000);

    public required Label textHealth;
    public required Image plate;

    /// <summary>Two shapes of plate, so that the two cases do not differ by colour alone.</summary>
    public required (Sprite Weaker, Sprite Stronger) plates;

    public void SetUpChangeColorText()
    {
        bool weaker = enemy.health <= GameManager.instance.characterBase.health;
        textHealth.Color = weaker ? Weaker : Stronger;
        plate.Sprite = weaker ? plates.Weaker : plates.Stronger;
    }

    protected override void OnEnable() => GameEvent.ChangeColorTextEnemy.Subscribe(SetUpChangeColorText);

    protected override void Start()
    {
        textHealth.Text = enemy.health.ToText();
        SetUpChangeColorText();
    }

    protected override void LateUpdate()
    {
        if (enemy.IsDead)
            Object.Destroy();
    }
}
