namespace Tautline.Game.Templates;

/// <summary>The pieces that heroes, guards and bosses are all put together from.</summary>
public static class Figures
{
    /// <summary>How far an ordinary figure's middle is above its soles.</summary>
    public const float StandingHeight = ThreadCaster.limitWall_Down_Up;

    // The row of hearts over a figure, and the charge bar beneath it, on the canvas.
    private const float HeartCell = 52, HeartSize = 58, HeartsRise = 46, ChargeBarWidth = 440, ChargeBarScale = 0.42f;

    /// <summary>Gives a figure its skeleton, its capsule and its rag-doll, and adds it to <paramref name="root"/>.</summary>
    public static T Embody<T>(this SceneObject root, T figure, string rig, Vector2 capsule, SortingLayer layer)
        where T : Figure
    {
        figure._capsuleCollider2D = root.Add(new CapsuleCollider(capsule));
        figure.skeleton = root.Child("Skeleton").Add(new Skeleton(rig, layer));
        figure.ragDoll2DController = root.Add(new RagDoll2DController { skeleton = figure.skeleton });
        return root.Add(figure);
    }

    /// <summary>
    /// The rectangle, from the figure's middle, that it fills in every pose of the chosen animations (by default all but its death),
    /// facing right, leaving out one slot if named. It is read from the rig, so no second figure is ever built, drawn or left
    /// behind in the level.
    /// </summary>
    public static Bounds Reach(this Figure figure, Func<string, bool>? animations = null, string? leaving = null, int samples = 12)
    {
        Rig rig = figure.skeleton.Rig;
        animations ??= name => name != "die";
        Bounds reach = Skeleton.Measure(rig, null, 0, leaving);
        foreach (Animation animation in rig.AllAnimations.Where(animation => animations(animation.Name)))
        {
            for (int sample = 0; sample <= samples; sample++)
            {
                reach = reach.Union(Skeleton.Measure(rig, animation, animation.Duration * sample / samples, leaving));
            }
        }

        Vector2 skeleton = figure.skeleton.Object.LocalPosition;
        return new Bounds(reach.Min + skeleton, reach.Max + skeleton);
    }

    /// <summary>An object that rides on one of the figure's bones.</summary>
    public static BoneFollower OnBone(this Figure figure, string bone) =>
        figure.Object.Child(bone).Add(new BoneFollower(figure.skeleton, bone));

    /// <summary>A canvas in the world, on which the widgets of the screens appear at the size they have there.</summary>
    public static SceneObject WorldCanvas(this SceneObject parent, string name, Vector2 at)
    {
        SceneObject canvas = parent.Child(name, at);
        canvas.Scale = 10f / Screen.Height;
        canvas.Add(new Canvas { InWorld = true, SortingLayer = SortingLayer.Overlay });
        return canvas;
    }

    /// <summary>A row of hearts above the figure and, for one that charges its attacks, the bar beneath them.</summary>
    public static CanvasHealthEnemyBase HealthBar(this Figure figure, float height, bool charges)
    {
        SceneObject bar = figure.Object.WorldCanvas("Health bar", new(0, height));
        SceneObject hearts = bar.Child("Hearts", 0, charges ? HeartsRise : 0);
        hearts.Add(new Layout(new Vector2(HeartCell)));
        Image energy = bar.Bar(default, ChargeBarWidth, Tone.Amber);
        energy.Object.Parent!.SetActive(charges).Scale = ChargeBarScale;
        return bar.Add(new CanvasHealthEnemyBase
        {
            posListHealth = hearts,
            health = pip => pip.Icon("heart", default, HeartSize),
            energy = energy,
        });
    }

    /// <summary>The rectangle that a row of hearts and the charge bar beneath it fill, on the canvas, from the bar's middle.</summary>
    public static Bounds ChargingHealthBarBlock(int hearts)
    {
        float halfWidth = MathF.Max((HeartCell * (hearts - 1)) + HeartSize, ChargeBarWidth * ChargeBarScale) / 2;
        return new Bounds(new(-halfWidth, -Kit.BarHeight * ChargeBarScale / 2), new(halfWidth, HeartsRise + (HeartSize / 2)));
    }
}
