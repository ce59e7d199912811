namespace Tautline.Game;

/// <summary>One of Vudir's vines, which whips out like a thrown thread.</summary>
public sealed class DrawBoss3Controller : Component
{
    private const int waveCount = 3;
    private const float animSpeed = 50;
    private const float GripDistance = 0.1f;

    public required LineStrip line;

    /// <summary>The grip at the tip.</summary>
    public required SpriteRenderer effect;

    /// <summary>How the vine that hunts the hero looks.</summary>
    public required (Sprite Vine, Sprite Grip) thorny;
    public LayerMask obstacle_Stop = Layers.WallsAlways;

    private readonly SoundCycle hitCont = new(SoundList.Vudir_Wall_Impact_, 2);

    /// <summary>Where a vine of the star points.</summary>
    private Vector2 pointEnd;

    /// <summary>True while a vine of the star still looks for the wall that it will reach.</summary>
    private bool isBlockUpdate;

    /// <summary>True for a vine sent after the hero before play began: it grips no one, also once play has begun.</summary>
    private bool isHarmless;

    /// <summary>Reaches for the first wall on the way to a point, as soon as there is one.</summary>
    public void SetUp(Vector2 pos) => (pointEnd, isBlockUpdate) = (pos, true);

    /// <summary>Reaches, through anything, for where the hero is now.</summary>
    public void Hunt(CharacterBase character)
    {
        (line.Texture, effect.Sprite) = thorny;
        isHarmless = GameManager.instance.IsBeforePlay;
        StartRoutine(Grow(character.Position, character));
    }

    protected override void Update()
    {
        if (!isBlockUpdate || Cast.Line(Position, pointEnd, obstacle_Stop) is not { } hit)
            return;
        isBlockUpdate = false;
        effect.Object.Position = hit.Point;
        StartRoutine(Grow(hit.Point, character: null));
    }

    private IEnumerator<Wait> Grow(Vector2 target, CharacterBase? character)
    {
        line.PointCount = ThrownWave.resolution;
        for (float progress = 0; progress <= 1;)
        {
            progress += Time.Delta * animSpeed;
            SetPoints(target, progress, character);
            yield return Wait.Frame;
        }

        SetPoints(target, 1, character);
        effect.Object.SetActive(true).Position = target;
        hitCont.Play();
    }

    private void SetPoints(Vector2 target, float progress, CharacterBase? character)
    {
        ThrownWave.Lay(line.Points, Position, target, progress, waveCount);
        Vector2 tip = Vector2.Lerp(Position, target, MathF.Min(progress, 1));
        if (character is not null && !isHarmless && Vector2.Distance(character.Position, tip) < GripDistance)
            Grip(character);
    }

    private void Grip(CharacterBase character)
    {
        float force = character.forceDiePlayer;
        character.GetHit(0, new(Position.X < character.Position.X ? force : -force, 0));
        character.GetHit(0, new(0, Position.Y < character.Position.Y ? force : -force));
    }
}
