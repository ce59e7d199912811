namespace Tautline.Game;

// Being hurt, and dying.
public abstract partial class CharacterBase
{
    private const float TumbleSeconds = 1.5f;

    public float forceX = 5;
    public float forceY = 7;

    /// <summary>How far from the middle of the world the blow of a vine is said to come from.</summary>
    public float forceDiePlayer = 5;

    /// <summary>The fall of the body after a death, and the blood that it leaves, until he is put away.</summary>
    private Routine? tumble;
    private SceneObject? blood;

    /// <summary>Not a force, but the point that the last blow came from.</summary>
    public Vector2 forceDie;

    /// <summary>The push of a death: away from the last blow.</summary>
    protected Vector2 forcePlayerDie =>
        new(forceDie.X > Position.X ? -forceX : forceX, forceDie.Y > Position.Y ? -forceY : forceY);

    /// <summary>True while nothing may hurt the character: before play begins, whatever comes his way.</summary>
    protected static bool IsSpared => GameManager.instance.IsBeforePlay;

    /// <summary>A touch does no damage, which is enough for a hero whose health is 0.</summary>
    public virtual void GetHit(float damage, Vector2 force)
    {
        if (IsSpared)
            return;
        forceDie = force;
        health -= damage;
        if (health <= 0)
            ChangeState(new CharacterDieState(this));
    }

    public virtual void EnterDie()
    {
        if (IsDead)
            return;
        SoundManager.Instance.PlayVariant(SoundList.Main_Death, SoundList.MainDeathCount);
        characterState = CharacterState.Die;
        if (GameManager.instance.modeGame != GameMode.Event)
            GameManager.instance.LoseLevel();
        skeleton.Play("die");
        LeavePlay();
        rb.GravityScale = 1;
        ragDoll2DController.RagDollAll(forcePlayerDie);
        tumble = StartRoutine(DelayDestroy());
    }

    public virtual void UpdateDie() { }

    public virtual void ExitDie() { }

    public virtual void EnterDieHealth() => characterState = CharacterState.Die;

    public virtual void UpdateDieHealth() { }

    public virtual void ExitDieHealth() { }

    /// <summary>Seen in a mission: the hero freezes with a start where he is.</summary>
    public void CharacterDieEvent()
    {
        characterState = CharacterState.Die;
        skeleton.Play("caught");
        LeavePlay();
    }

    /// <summary>Hides the character at the start of the level.</summary>
    public void LoseOffCharacterEvent()
    {
        _capsuleCollider2D.Enabled = false;
        Object.LocalPosition = GameManager.instance.posSetUpStartGame;
        Object.SetActive(false);
    }

    /// <summary>Becomes a body that nothing strikes.</summary>
    protected void LeavePlay()
    {
        Object.Become(Tags.Untagged, Layers.Fallen);
        _capsuleCollider2D.IsTrigger = false;
        Caster.LineAlmostWall(0);
    }

    private IEnumerator<Wait> DelayDestroy()
    {
        blood = Bleed();
        yield return Wait.Seconds(TumbleSeconds);
        EndTumble();
    }

    /// <summary>
    /// A revive may come while the body still falls, since the advert that pays for it stops the game: it is put away at
    /// once, so that the revive finds him waiting at the start as it always does.
    /// </summary>
    private void OnRevie()
    {
        if (tumble is not { IsRunning: true })
            return;
        tumble.Stop();
        EndTumble();
    }

    private void EndTumble()
    {
        tumble = null;
        ragDoll2DController.ResSetRagDoll();
        rb.GravityScale = 0;
        LoseOffCharacterEvent();
        blood?.Destroy();
        blood = null;
    }
}
