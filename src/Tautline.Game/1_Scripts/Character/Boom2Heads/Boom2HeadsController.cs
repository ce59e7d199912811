/*
 * Runs the bomb through aiming, flight and blast. While isMove is true, Update aims anew in each
 * update that finds the bomb within the view's height, and the first aim that meets an obstacle
 * starts Warn. When Warn clears isMove, Update flies to the last stored point. A trigger contact
 * can end either stage through Blast, whose switched-off collider also stops Update.
 */
namespace Tautline.Game;

/// <summary>A living bomb that hovers until it is on screen, cries out, and flies at where the hero then was.</summary>
public sealed class Boom2HeadsController : CollideBase
{
    /// <summary>
    /// Carries the aiming line this far past the hero, so that it can meet an obstacle behind him.
    /// </summary>
    private const float offsetDistancePointEnd = 50;
    private const float Speed = 3;
    private const float DebrisSeconds = 1;

    public LayerMask obstacle_Stop = Layers.WallsAlways;
    public required Skeleton skeleton;
    public required CircleCollider circleCollider;
    public required SceneObject fx;
    public required AudioSource audioSource;
    public required SceneObject[] fx_PrepareAttack;

    /// <summary>The loose parts, and the push that each gets when the bomb faces left.</summary>
    public required RigidBody[] listBody;
    public required Vector2[] forceBody;

    /// <summary>True while it still <em>aims</em>.</summary>
    private bool isMove = true;
    /// <summary>
    /// Null until an aim first succeeds; after that it keeps Aim from starting a second warning.
    /// </summary>
    private Routine? warning;
    private Vector2 point;
    /// <summary>
    /// The last heading, empty before the first successful aim; Blast reads it to choose the push.
    /// </summary>
    private string nameExp = string.Empty;

    protected override void Start() => skeleton.Loop("idle");

    protected override void Update()
    {
        if (!circleCollider.Enabled)
            return;
        if (!isMove)
            Position = Position.MoveTowards(point, Speed * Time.Delta);
        else if (GameManager.instance is { characterBase: var hero, _camera: var view } && hero.Exists() && view.Exists()
            && view.WorldToViewport(Position).Y is >= 0 and <= 1)
            Aim(hero.Position);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is Tags.Block or Tags.TwinBomb or Tags.BrokenWall)
            return;
        Blast();
        base.OnTriggerEnter(other);
    }

    private void Aim(Vector2 hero)
    {
        // Without an obstacle on the line, the earlier point and heading stay and no warning
        // starts.
        if (Cast.Line(Position, hero + ((hero - Position).Normalized() * offsetDistancePointEnd), obstacle_Stop) is not { } hit)
            return;
        point = hit.Point;
        string heading = hero.X > Position.X ? "fly_right" : "fly_left";
        if (heading != nameExp)
            skeleton.Loop(nameExp = heading);
        warning ??= StartRoutine(Warn());
    }

    /// <summary>
    /// Aiming goes on through both waits, so the target is fixed about 0.9 seconds after the first
    /// successful aim, not when the cry sounds.
    /// </summary>
    private IEnumerator<Wait> Warn()
    {
        yield return Wait.Seconds(0.2f);
        SoundManager.Instance.PlaySound(SoundList.Boom2Heads);
        fx_PrepareAttack[Rng.Cosmetic.Between(0, 1)].SetActive(true);
        yield return Wait.Seconds(0.7f);
        isMove = false;
        SetLoose();
    }

    private void Blast()
    {
        // Keeps a bomb that bursts during the warning from crying out or taking flight afterwards.
        warning?.Stop();
        circleCollider.Enabled = false;
        skeleton.Play("die");
        skeleton.Object.SetActive(false);
        fx.SetActive(true);
        SoundManager.Instance.PlayOwn(audioSource);
        fx.SetParent(null);
        fx.Destroy(DebrisSeconds);
        SceneObject.Instantiate(Paths.BloodExplosion, Position, Object);
        // Zip pairs by index and stops at the shorter array, so a part without a push stays
        // untouched.
        foreach ((RigidBody part, Vector2 push) in listBody.Zip(forceBody))
        {
            part.Object.SetActive(true);
            // A push of (2, 3) becomes (-2, 3) when flying right; a bomb that never aimed drops
            // its parts without a push.
            part.AddImpulse(nameExp switch { "fly_right" => push with { X = -push.X }, "fly_left" => push, _ => Vector2.Zero });
        }

        Object.Destroy(DebrisSeconds);
    }
}
