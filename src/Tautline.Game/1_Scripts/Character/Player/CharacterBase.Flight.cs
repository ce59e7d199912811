namespace Tautline.Game;

// From the cast to the landing.
public abstract partial class CharacterBase
{
    /// <summary>This close to a ceiling the thread is let go.</summary>
    private const float CeilingRelease = 1;

    public SwingAnimation typeAnimSwing;

    protected TypeWall WallType => Caster.wallController?.typeWall ?? TypeWall.Wall_Down;

    /// <summary>How far there is still to go.</summary>
    private float dis => Vector2.Distance(Position, Caster.pointClone.Position);

    public virtual void EnterPrepareSwing()
    {
        characterState = CharacterState.PrepareSwing;
        ChangeState(new CharacterSwingState(this));
    }

    public virtual void UpdatePrepareSwing() { }

    public virtual void ExitPrepareSwing() { }

    public virtual void EnterSwing()
    {
        characterClingState = CharacterClingState.None;
        characterState = CharacterState.Swing;
        _capsuleCollider2D.Enabled = true;
        isHitShield = true;
        Caster.drawPlayerController.LineCount();
        AnimateSwing(Caster.pointClone.Position - Position);
    }

    public virtual void UpdateSwing()
    {
        if (!IsFlying)
            return;
        if (targetEnemy.Exists() && !targetEnemy.IsDead)
        {
            if (skinPlayer == SkinPlayer.None)
            {
                ChangeState(new CharacterAttackState(this));
                return;
            }

            // A target that may not be approached, such as a greater number, does not keep him from landing.
            if (Approach(targetEnemy))
                return;
        }

        LandOnArrival();
        if (WallType == TypeWall.Wall_Up && dis < CeilingRelease)
            Caster.LineAlmostWall(0);
    }

    public virtual void ExitSwing()
    {
        if (typeAnimSwing == SwingAnimation.DownToLeftWall)
            FacesRight = true;
        explodeController = null;
    }

    public virtual void EnterClingWall()
    {
        characterState = CharacterState.ClingWall;
        GameManager.instance.SetUpTimeScale_Swift();
        _capsuleCollider2D.Enabled = true;
        Cling();
    }

    public virtual void UpdateClingWall() { }

    public virtual void ExitClingWall() { }

    /// <summary>Takes hold of the wall of the last cast.</summary>
    protected void Cling()
    {
        // The clings to a side wall are drawn against it: unmirrored, or a smash to the left would leave him holding the air.
        (string pose, characterClingState, FacesRight) = WallType switch
        {
            TypeWall.Wall_Left => ("cling_left", CharacterClingState.Left, true),
            TypeWall.Wall_Right => ("cling_right", CharacterClingState.Right, true),
            TypeWall.Wall_Up =>
                ("idle_cling_down", CharacterClingState.Up, FacesRight && typeAnimSwing != SwingAnimation.UpToLeftWall),
            _ => ("idle_0", CharacterClingState.Down, FacesRight && typeAnimSwing != SwingAnimation.LeftToFloor),
        };
        skeleton.Loop(pose);
        Caster.LineAlmostWall(0);
    }

    /// <summary>The test is exact, because the last step of a flight lands exactly on the marker.</summary>
    protected void LandOnArrival()
    {
        if (dis == 0 && IsFlying && isHitShield && !IsStriking && Caster.wallController is not null)
            ChangeState(new CharacterClingWallState(this));
    }
}
