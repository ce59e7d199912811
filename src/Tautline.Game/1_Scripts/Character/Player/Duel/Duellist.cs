namespace Tautline.Game;

/// <summary>Anyone in a duel: he has hearts, is knocked down by every blow but the last, and may strike specially.</summary>
public abstract class Duellist(float flightSpeed, float tumbleGravity) : CharacterBase
{
    private const float StrikeTimeScale = 0.8f;

    /// <summary>Nobody stays down for longer, wherever he has fallen.</summary>
    private const float LongestKnockDown = 3;

    public CanvasHealthEnemyBase canvasHealthEnemyBase = null!;

    /// <summary>Whoever is waiting for this one's special strike to land.</summary>
    private Duellist? tarGetCharacter;
    private Vector2 pointOfContact;
    private SceneObject? fxHealth;
    private float downSince;

    /// <summary>False while he is down, held, dead or in the middle of a strike, which nothing interrupts.</summary>
    public bool CanBeHit => !IsStriking && characterState is not (CharacterState.DieHealth or CharacterState.Die);

    protected bool IsKnockedDown => currentState is CharacterDieHealthState;

    public override void ChangeState(IState state)
    {
        FinishStrike();
        base.ChangeState(state);
    }

    public override void GetHit(float damage, Vector2 force)
    {
        if (IsDead || IsSpared)
            return;
        forceDie = force;
        health -= damage;
        canvasHealthEnemyBase.SetUpMinusHealth((int)health);
        ChangeState(health <= 0 ? new CharacterDieState(this) : new CharacterDieHealthState(this));
    }

    /// <summary>A strike that begins at the very end of a flight is played out before anyone lands.</summary>
    public override void UpdateSwing()
    {
        if (CanBeHit)
            base.UpdateSwing();
    }

    public override void EnterDieHealth()
    {
        characterState = CharacterState.DieHealth;
        downSince = Time.Now;
        skeleton.Loop("die2");
        LeavePlay();
        rb.GravityScale = tumbleGravity;
        ragDoll2DController.RagDollAll(CryAndRecoil());
        fxHealth = Bleed();
    }

    public override void UpdateDieHealth()
    {
        if (Time.Now - downSince > LongestKnockDown)
            GetUp();
    }

    public override void ExitDieHealth()
    {
        ragDoll2DController.ResSetRagDoll();
        rb.GravityScale = 0;
        _capsuleCollider2D.IsTrigger = true;
        fxHealth?.Destroy();
        TakeSides();
    }

    /// <summary>Plays the cry of a knock-down, and gives its push.</summary>
    protected abstract Vector2 CryAndRecoil();

    protected abstract void GetUp();

    /// <summary>Makes the other wait for the blow of a special strike.</summary>
    protected abstract void HoldForStrike(Duellist other);

    /// <summary>Takes the tag and the layer of one who is in the fight.</summary>
    protected abstract void TakeSides();

    protected override bool StrikesSideways => WallType != TypeWall.Wall_Down;

    protected override void OnCreate() => canvasHealthEnemyBase.SetUpHealth(health);

    /// <summary>Takes a heart at once or, in a special skin, at the end of a strike for which both stand still.</summary>
    protected void Hit(Duellist other, Vector2 point)
    {
        if (skinPlayer == SkinPlayer.None)
        {
            other.GetHit(1, point);
            return;
        }

        (tarGetCharacter, pointOfContact, IsStriking, isBlockCick) = (other, point, true, false);
        AnimEvent();
        Caster.LineAlmostWall(0);
        Caster.speed = 0;
        GameManager.instance.SetUpTimeScale_Slow(StrikeTimeScale);
        Face(other.Position);
        AnimAttackSpecial();
        HoldForStrike(other);
    }

    protected override void HandleAnimationStateEvent(TrackEntry trackEntry, AnimationEvent e)
    {
        if (e.Name == "attack_end")
            FinishStrike();
    }

    private void FinishStrike()
    {
        if (tarGetCharacter is not { } other)
            return;
        (tarGetCharacter, IsStriking, FacesRight, Caster.speed) = (null, false, true, flightSpeed);
        isBlockCick = other.isBlockCick = true;
        GameManager.instance.SetUpTimeScale_Swift();
        if (IsFlying)
            AnimCheckSwingContine();
        else
            Cling();
        other.GetHit(1, pointOfContact);
    }
}
