namespace Tautline.Game;

public enum RagRollTypeCharacter
{
    /// <summary>Gets a rigid body, and a solid body collider, only for as long as it tumbles.</summary>
    Enemy,

    /// <summary>Has a rigid body of its own, frozen while it is on its feet.</summary>
    Player,
}

/// <summary>Throws a figure into the air as a rag-doll, and puts it together again.</summary>
public sealed class RagDoll2DController : Component
{
    private const float ApplyDelay = 0.01f;
    private const float EnemySpin = 1.2f;
    private const float WeaponKick = 5;
    private const float WeaponSpin = 0.15f;
    private const float WeaponInertia = 0.01f;

    public required Skeleton skeleton;
    public RagRollTypeCharacter ragRollTypeCharacter;

    /// <summary>A weapon that flies off on its own.</summary>
    public BoneFollower? _WeaponBoneFollower;

    private RigidBody? _rb;
    private RagDoll? ragdoll;
    private Tween? pendingApply;

    private EnemyBase? enemyBase => Object.Get<EnemyBase>();

    /// <summary>The collider that the figure is met by, which the walls stop while it tumbles.</summary>
    private CapsuleCollider? body => Object.Get<Figure>()?._capsuleCollider2D;

    public void RagDollAll(Vector2 hurtRecoil)
    {
        RemoveRagDoll();
        ragdoll = skeleton.Object.Add(new RagDoll(skeleton) { StartBone = "root", ColliderLayer = Layers.Fallen, Thickness = 1 });
        (ragdoll.RotationLimit, ragdoll.RootMass) = enemyBase?.BossType switch
        {
            null => (10, 50),
            BossType.None => (60, 1),
            BossType.Cain or BossType.Zoru or BossType.Zorar => (20, 20),
            _ => (ragdoll.RotationLimit, ragdoll.RootMass),
        };
        AddForceCharacter(hurtRecoil);
        pendingApply = this.Invoke(ApplyDelay, AppliRagRoll);
    }

    public void ResSetRagDoll()
    {
        _rb?.Frozen = true;
        if (ragRollTypeCharacter == RagRollTypeCharacter.Enemy)
        {
            _rb?.Destroy();
            body?.IsTrigger = true;
        }

        _rb = null;
        RemoveRagDoll();
        skeleton.Reset();
    }

    private void AddForceCharacter(Vector2 hurtRecoil)
    {
        bool isPlayer = ragRollTypeCharacter == RagRollTypeCharacter.Player;
        _rb ??= isPlayer ? Object.Require<RigidBody>() : Object.Add(new RigidBody());

        // A character who has a body of his own makes his capsule solid himself as he falls.
        if (!isPlayer)
            body?.IsTrigger = false;
        _rb.Frozen = false;
        _rb.FreezeRotation = isPlayer || enemyBase is { IsBoss: true };
        _rb.AddImpulse(hurtRecoil);
        if (enemyBase is { IsBoss: false })
            _rb.AddTorqueImpulse(EnemySpin);
        if (_WeaponBoneFollower is { IsLive: true } weapon)
            Drop(weapon, hurtRecoil);
    }

    private void Drop(BoneFollower weapon, Vector2 hurtRecoil)
    {
        if (weapon.Object.Children is [var picture, ..])
            picture.SetActive(true);
        weapon.Enabled = false;
        weapon.Object.Get<CircleCollider>()?.Enabled = true;
        RigidBody body = weapon.Object.Add(new RigidBody { Inertia = WeaponInertia });
        body.AddImpulse(hurtRecoil + new Vector2(hurtRecoil.X > 0 ? WeaponKick : -WeaponKick, WeaponKick));
        body.AddTorqueImpulse(WeaponSpin * Object.LocalScale.X);
    }

    private void AppliRagRoll() => ragdoll?.Apply();

    private void RemoveRagDoll()
    {
        pendingApply?.Kill();
        ragdoll?.Remove();
        ragdoll?.Destroy();
        ragdoll = null;
    }
}
