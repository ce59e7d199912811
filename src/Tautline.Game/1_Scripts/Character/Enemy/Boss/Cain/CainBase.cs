namespace Tautline.Game;

/// <summary>An electric boss that every blow sends reeling, and then to the next of its places.</summary>
public abstract class CainBase() : BossBase(BossType.Cain)
{
    private const float JumpSpeed = 1000;
    private const float Recoil = 5;

    public Vector2[] posBossMoving = [];
    public SceneObject[] fxHand = [];

    /// <summary>The blows taken.</summary>
    protected int index;

    public override void EnterFree()
    {
        BecomeHittable();
        _capsuleCollider2D.Enabled = true;
        skeleton.Loop("idle");
        base.EnterFree();
    }

    public override void EnterRun()
    {
        base.EnterRun();
        Object.Tag = Tags.Untagged;
        _capsuleCollider2D.Enabled = false;
    }

    /// <summary>A Cain struck more often than he has places to go stays where he is, out of reach.</summary>
    public override void UpdateRun()
    {
        if (index > posBossMoving.Length)
            return;
        SoundManager.Instance.PlaySound(SoundList.Devuzez_Tele_ + (index % 2 == 1 ? "2" : "1"));
        Position = Position.MoveTowards(posBossMoving[index - 1], JumpSpeed * Time.Delta);
        if (Position != posBossMoving[index - 1])
            return;
        Bleed();
        Arrive();
    }

    public override void ExitAttack()
    {
        base.ExitAttack();
        canvasHealthEnemyBase.ResetEnergy();
    }

    public override void EnterDie(bool _isBoss)
    {
        SoundManager.Instance.PlaySound(SoundList.Devuzez_Death);
        base.EnterDie(_isBoss: true);
        Array.ForEach(fxHand, crackle => crackle.Destroy());
    }

    protected abstract void Arrive();

    protected override void Interrupt()
    {
        index++;
        Array.ForEach(fxHand, crackle => crackle.SetActive(false));
    }

    protected override void Hurt()
    {
        // Held like the victim of a special strike, it neither attacks nor can be hit while it reels.
        GetHitSkinSpecial();
        skeleton.Play("get_hit");
        bool pushedRight = Position.X > targetCharacter.Position.X;
        ragDoll2DController.RagDollAll(new(pushedRight ? Recoil : -Recoil, 0));
        SoundManager.Instance.PlaySound(SoundList.Devuzez_Cain_ + (pushedRight ? "1" : "2"));
        Recover(Reel());
    }

    protected IEnumerator<Wait> ChargeUp(float seconds)
    {
        canvasHealthEnemyBase.SetUpEnergy(seconds);
        yield return Wait.Seconds(seconds);
        ChangeState(new EnemyAttackState(this));
    }

    private IEnumerator<Wait> Reel()
    {
        yield return Wait.Seconds(0.5f);
        ragDoll2DController.ResSetRagDoll();
        yield return Wait.Seconds(0.1f);
        ChangeState(new EnemyRunState(this));
    }
}
