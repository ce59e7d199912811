/*
 * Takes a shooter through aiming, holding, firing and resting. Track puts the weapon's target on
 * hitPenetration and shows the laser, which LateUpdate redraws between the muzzle and that point.
 * The prepare routine clears isCkeckSee before the hold, and the attack routine hides the laser
 * and plays the shots. Subclasses supply the muzzle and the projectile.
 */
namespace Tautline.Game;

/// <summary>Follows the hero with a laser, holds his aim for a second, and fires where it points.</summary>
public abstract class LaserAimer(string weapon, int shots) : WatchingEnemy
{
    /// <summary>Where the aim rests, in the skeleton's own space.</summary>
    public static readonly Vector2 startPosFollow = new(4, 0.1f);

    private const float TrackSeconds = 0.7f;
    private const float HoldSeconds = 1;
    private const float LowerSeconds = 1;

    public EffectMaterial effectMaterial = null!;

    /// <summary>What the skeleton points its weapon at.</summary>
    public SceneObject posFollow = null!;

    private Tween? lowering;

    public bool ShowsLaser
    {
        // The line's own Enabled flag holds the state, so there is no second copy to keep in step.
        get => effectMaterial.material.Enabled;
        private set => effectMaterial.material.Enabled = effectMaterial.isStopEffect = value;
    }

    protected override float LowestInView => 0.01f;

    protected override bool AimsUnseen => false;

    protected abstract BoneFollower Muzzle { get; }

    public override void EnterFree()
    {
        ShowsLaser = false;
        // An earlier tween must end first, or two would move posFollow at once.
        lowering?.Kill();
        lowering = posFollow.TweenLocalMove(startPosFollow, LowerSeconds);
        base.EnterFree();
    }

    public override void GetHit(float damage)
    {
        base.GetHit(damage);
        ShowsLaser = false;
    }

    protected string Animation(string use) => $"{weapon}/{use}_{weapon}";

    protected override void OnEnable()
    {
        base.OnEnable();
        nameAnimIdle = Animation("idle");
    }

    protected override void Track()
    {
        // A tween still lowering the weapon would pull posFollow away from the point set next.
        lowering?.Kill();
        posFollow.Position = hitPenetration;
        ShowsLaser = true;
    }

    protected override void LateUpdate()
    {
        if (!ShowsLaser)
            return;
        // Follow comes before the muzzle's position is read, so that the beam starts where the
        // bone is now.
        Muzzle.Follow();
        (effectMaterial.material.Points[0], effectMaterial.material.Points[1]) = (Muzzle.Position, hitPenetration);
    }

    protected override IEnumerator<Wait> DelayActionPrepareAttack()
    {
        skeleton.Play(Animation("aim"));
        yield return Wait.Seconds(TrackSeconds);
        isCkeckSee = false;
        OnFxAttack();
        yield return Wait.Seconds(HoldSeconds);
        ChangeState(new EnemyAttackState(this));
    }

    protected override IEnumerator<Wait> DelayActionAttack()
    {
        ShowsLaser = false;
        AnimEvent();
        // Each shot waits for the one before: with 5 shots the animation plays five times in a
        // row.
        for (int shot = 0; shot < shots; shot++)
            yield return Perform(Animation("shoot"));
        Rest();
    }
}
