/*
 * Turns a journey along the thread into a skeleton animation and a facing. EnterSwing hands the
 * heading to AnimateSwing, which stores its choice in typeAnimSwing and plays it. That field
 * outlives the call: AnimCheckSwingContine replays it after a strike, and ExitSwing and Cling read
 * it when they set the facing. Blows are chosen separately and leave the field untouched, so the
 * flight can be taken up again.
 */
namespace Tautline.Game;

// Which animation goes with which journey.
public abstract partial class CharacterBase
{
    protected virtual bool StrikesSideways => WallType is TypeWall.Wall_Left or TypeWall.Wall_Right;

    /// <summary>Whether the animation of a journey is played, or the last one goes on.</summary>
    protected virtual bool Animates(SwingAnimation swing) => swing != SwingAnimation.None;

    /// <summary>Takes up the flight's animation again after a strike.</summary>
    public void AnimCheckSwingContine()
    {
        // The range relies on the declaration order of SwingAnimation: it takes in the flights and
        // leaves out None, the smashes and the runs. A zero heading is enough, since PlaySwing
        // reads it only for runs along ceiling or floor.
        if (typeAnimSwing is >= SwingAnimation.UpToLeftWall and <= SwingAnimation.LeftToFloor)
            PlaySwing(heading: Vector2.Zero);
    }

    public virtual void AnimAttackSpecial()
    {
        // Skin_10_ counts the ceiling as sideways even where StrikesSideways does not; with
        // SkinPlayer.None nothing is played.
        if (skinPlayer == SkinPlayer.Skin_10_)
            skeleton.Play(StrikesSideways || WallType == TypeWall.Wall_Up ? "vuzuziri_attack_5_new" : "vuzuziri_attack_4_after");
        else if (skinPlayer != SkinPlayer.None)
            skeleton.Play(StrikesSideways ? "vuzevozor_attack_1_new" : "vuzevozor_attack_2_after");
    }

    protected void AnimateSwing(Vector2 heading)
    {
        typeAnimSwing = Caster.isMoveWall ? ChooseFlight(heading) : ChooseRun(heading);
        PlaySwing(heading);
    }

    /// <summary>
    /// The order of the arms decides: a breakable piece on the way beats any wall, and
    /// GameState.Free gives None only when no side wall or ceiling matched. A left wall without a
    /// leftward heading falls to the second wall arm, so (0, 3) gives UpToRightWall. A level
    /// heading counts as down.
    /// </summary>
    private SwingAnimation ChooseFlight(Vector2 heading) => (WallType, left: heading.X < 0, up: heading.Y > 0) switch
    {
        (_, var left, _) when explodeController.Exists() => left ? SwingAnimation.SmashLeft : SwingAnimation.SmashRight,
        (TypeWall.Wall_Left, true, var up) => up ? SwingAnimation.UpToLeftWall : SwingAnimation.DownToLeftWall,
        (TypeWall.Wall_Left or TypeWall.Wall_Right, _, var up) =>
            up ? SwingAnimation.UpToRightWall : SwingAnimation.DownToRightWall,
        (TypeWall.Wall_Up, var left, _) => left ? SwingAnimation.LeftToCeiling : SwingAnimation.RightToCeiling,
        _ when GameManager.instance.state == GameState.Free => SwingAnimation.None,
        _ => heading.X > 0 ? SwingAnimation.RightToFloor : SwingAnimation.LeftToFloor,
    };

    private SwingAnimation ChooseRun(Vector2 heading) => WallType switch
    {
        TypeWall.Wall_Left => heading.Y > 0 ? SwingAnimation.UpLeftWall : SwingAnimation.DownLeftWall,
        TypeWall.Wall_Right => heading.Y > 0 ? SwingAnimation.UpRightWall : SwingAnimation.DownRightWall,
        TypeWall.Wall_Up => SwingAnimation.AlongCeiling,
        _ => SwingAnimation.AlongFloor,
    };

    private void PlaySwing(Vector2 heading)
    {
        // DownToLeftWall and DownToRightWall share one loop, so only the facing tells them apart.
        FacesRight = typeAnimSwing switch
        {
            SwingAnimation.DownToLeftWall or SwingAnimation.SmashLeft => false,
            SwingAnimation.AlongCeiling or SwingAnimation.AlongFloor => heading.X > 0,
            _ => true,
        };
        // Smashes are played without asking Animates, so an override cannot silence them.
        if (typeAnimSwing is SwingAnimation.SmashLeft or SwingAnimation.SmashRight)
            skeleton.Play("attack_1");
        else if (Animates(typeAnimSwing))
            skeleton.Loop(LoopOf(typeAnimSwing));
    }

    private static string LoopOf(SwingAnimation swing) => swing switch
    {
        SwingAnimation.UpToLeftWall => "fly_left",
        SwingAnimation.UpToRightWall => "fly_right",
        SwingAnimation.DownToLeftWall or SwingAnimation.DownToRightWall => "fly_down_left",
        SwingAnimation.LeftToCeiling => "fly_left2",
        SwingAnimation.RightToCeiling => "fly_right2",
        SwingAnimation.RightToFloor => "fly_down2",
        SwingAnimation.LeftToFloor => "fly_down6",
        SwingAnimation.UpLeftWall => "run_cling_right",
        SwingAnimation.DownLeftWall => "cling_fly_down_left",
        SwingAnimation.UpRightWall => "run_cling_left",
        SwingAnimation.DownRightWall => "cling_fly_down_right",
        SwingAnimation.AlongCeiling => "run_down",
        _ => "run_" + Rng.Cosmetic.Between(1, 2).ToText(),
    };

    private void AnimateAttack(EnemyBase target)
    {
        bool plain = Rng.Cosmetic.Between(0, 1) == 0;
        // A target at the same X counts as being on the left. Where an arm below names FacesRight
        // itself, the present facing is kept.
        bool targetOnRight = target.Position.X > Position.X;
        (string blow, FacesRight) = WallType switch
        {
            TypeWall.Wall_Up => ("attack_1", targetOnRight),
            TypeWall.Wall_Right when targetOnRight => (plain ? "attack_1" : "fly_attack_horizontally_right", FacesRight),
            TypeWall.Wall_Left or TypeWall.Wall_Right =>
                plain ? ("attack_1", false) : ("fly_attack_horizontally_left", FacesRight),
            _ => (plain ? "attack_1" : "fly_down3", targetOnRight),
        };
        skeleton.Play(blow);
    }
}
