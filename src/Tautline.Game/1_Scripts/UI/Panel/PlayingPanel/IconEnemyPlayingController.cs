namespace Tautline.Game;

/// <summary>Stands for one enemy of the level, living or beaten.</summary>
public sealed class IconEnemyPlayingController : Component
{
    private const float PopScale = 1.6f;
    private const float PopSeconds = 0.25f;

    /// <summary>The living enemy, then the beaten one.</summary>
    public required Sprite[] sprites;
    public required Image icon;

    /// <summary>0 for an icon that takes the size of each sprite.</summary>
    public int type;

    public bool IsKilled => icon.Sprite == sprites[1];

    public void ShowKilled()
    {
        Show(sprites[1]);
        Object.Scale = PopScale;
        Object.TweenScale(1, PopSeconds).InRealTime();
    }

    protected override void OnCreate() => Show(sprites[0]);

    private void Show(Sprite sprite)
    {
        icon.Sprite = sprite;
        if (type == 0)
            icon.SetNativeSize();
    }
}
