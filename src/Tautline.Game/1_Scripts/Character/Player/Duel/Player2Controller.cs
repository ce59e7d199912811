namespace Tautline.Game;

/// <summary>The hero of the duel, who takes a heart from an opponent by flying into him.</summary>
public sealed class Player2Controller() : Duellist(TouchMoveController.FlightSpeed, tumbleGravity: 0.8f)
{
    public void HitSkillEnemyPvP() => Freeze();

    /// <summary>Whatever held him has let go by the time he lands, and he stands facing the way he is drawn.</summary>
    public override void EnterClingWall()
    {
        isBlockCick = true;
        FacesRight = true;
        base.EnterClingWall();
    }

    public override void EnterDie()
    {
        base.EnterDie();
        canvasHealthEnemyBase.Object.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        bool attacks = touchMoveController.isAutoClick && characterState == CharacterState.Swing && !IsStriking;
        if (attacks && other.Tag == Tags.Enemy && other.Object.Get<Duellist>() is { CanBeHit: true } opponent)
            Hit(opponent, other.ClosestPoint(Position));
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (IsKnockedDown && other.Tag == Tags.BoxRestDie && other.Bounds.Max.Y < Position.Y)
            GetUp();
    }

    protected override Vector2 CryAndRecoil()
    {
        SoundManager.Instance.PlayVariant(SoundList.Main_Death, SoundList.MainDeathCount);
        return characterClingState == CharacterClingState.Down ? forcePlayerDie with { Y = forceY } : forcePlayerDie;
    }

    protected override void GetUp() =>
        touchMoveController.SetUpAutoClick(Position - new Vector2(0, 100), ThreadCaster.InstantSpeed);

    protected override void HoldForStrike(Duellist other) => ((EnemyPVPController)other).HitSkillPlayer();

    protected override void TakeSides() => Object.Become(Tags.Hero, Layers.Hero);
}
