namespace Tautline.Game;

// Being struck, being held for a special strike, and dying.
public abstract partial class EnemyBase
{
    private const float HitSlowMotionSeconds = 0.1f;
    private const float TumbleSeconds = 1.9f;

    private static readonly Vector2 DeathPush = new(8, 11);

    /// <summary>What the enemy plays while it is held.</summary>
    protected string nameAnimIdle = string.Empty;

    protected virtual string DeathSound => SoundList.EnemyDie;

    public virtual void GetHit(float damage)
    {
        if (IsDead)
            return;
        GameManager.instance.RingPhone();
        Bleed();
        targetCharacter.targetEnemy = null;
        health -= damage;
        if (health <= 0)
            ChangeState(new EnemyDieState(this));
    }

    public virtual void GetHitSkinSpecial() => ChangeState(new EnemyHitSkinSpecialState(this));

    /// <summary>The special strike is over, or never came, and the enemy has lived through it.</summary>
    public virtual void Release()
    {
        if (IsDead)
            return;
        Object.Become(Tags.Enemy, Layers.Enemy);
        if (enemyState == EnemyState.HitSkind)
            ChangeState(new EnemyFreeState(this));
    }

    public virtual void EnterHitSkinSpecial()
    {
        enemyState = EnemyState.HitSkind;
        if (skeleton.Has(nameAnimIdle))
            skeleton.Loop(nameAnimIdle);
        Object.Become(Tags.Untagged, Layers.Fallen);
    }

    public virtual void UpdateHitSkinSpecial() { }

    public virtual void ExitHitSkinSpecial() { }

    public virtual void EnterDie(bool _isBoss)
    {
        if (!_isBoss)
            PlayDeathSound(DeathSound);
        Collapse();
        GameEvent.OnEnemyDie.Raise(this);
        Tumble();
    }

    public virtual void UpdateDie() { }

    public virtual void ExitDie() { }

    /// <summary>The first cry comes twice as often as each of the others.</summary>
    public static void PlayDeathSound(string prefix = SoundList.EnemyDie) =>
        SoundManager.Instance.PlaySound(prefix + Math.Max(1, Rng.Cosmetic.Between(0, SoundList.Number)).ToText());

    /// <summary>Is dead from here on, and looks it.</summary>
    protected void Collapse()
    {
        enemyState = EnemyState.Die;
        ShowOneOf(list_Text_EffectDie);
        skeleton.Play("die");
        Object.Become(Tags.Untagged, Layers.Fallen);
    }

    /// <summary>Flies away from the hero as a rag-doll, and is gone soon after.</summary>
    protected void Tumble()
    {
        ragDoll2DController.RagDollAll(Position.X > targetCharacter.Position.X ? DeathPush : DeathPush with { X = -DeathPush.X });
        StartRoutine(DelayDestroy());
    }

    protected virtual IEnumerator<Wait> DelayDestroy()
    {
        yield return Wait.Seconds(HitSlowMotionSeconds);
        GameManager.instance.SetUpTimeScale_Swift();
        yield return Wait.Seconds(TumbleSeconds);
        Object.Destroy();
    }
}
