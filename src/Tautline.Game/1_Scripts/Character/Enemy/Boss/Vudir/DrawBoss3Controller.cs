namespace Tautline.Game;

/// <summary>One of Vudir's vines, which whips out like a thrown thread.</summary>
public sealed class DrawBoss3Controller : Component
{
    private const int WaveCount = 3;
    private const float AnimSpeed = 50;
    private const float GripDistance = 0.1f;

    public required LineStrip line;

    /// <summary>The grip at the tip.</summary>
    public required SpriteRenderer effect;

    /// <summary>How the vine that hunts the hero looks.</summary>
    public required (Sprite Vine, Sprite Grip) thorny;
    public LayerMask obstacle_Stop = Layers.WallsAlways;

    /// <summary>Reaches for the first wall on the way to a point.</summary>
    public void SetUp(Vector2 pos)
    {
        if (Cast.Line(Position, pos, obstacle_Stop) is { } hit)
            StartRoutine(Grow(hit.Point, prey: null));
    }

    /// <summary>Reaches, through anything, for where the hero is now.</summary>
    public void Hunt(CharacterBase character)
    {
        (line.Texture, effect.Sprite) = thorny;
        StartRoutine(Grow(character.Position, character));
    }

    private IEnumerator<Wait> Grow(Vector2 end, CharacterBase? prey)
    {
        line.PointCount = ThrownWave.resolution;
        for (float progress = 0; progress <= 1;)
        {
            progress += Time.Delta * AnimSpeed;
            SetPoints(end, progress, prey);
            yield return Wait.Frame;
        }

        SetPoints(end, 1, prey);
        effect.Object.SetActive(true).Position = end;
        SoundManager.Instance.PlaySound(SoundList.Vudir_Wall_Impact_ + "1");
    }

    private void SetPoints(Vector2 end, float progress, CharacterBase? prey)
    {
        ThrownWave.Lay(line.Points, Position, end, progress, WaveCount);
        if (prey is not null && Vector2.Distance(prey.Position, Vector2.Lerp(Position, end, MathF.Min(progress, 1))) < GripDistance)
            prey.GetHit(0, Position);
    }
}
