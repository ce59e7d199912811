namespace Tautline.Game;

/// <summary>The guard at the elevator, whom a mission is about. He looks one way, then the other, at uneven intervals.</summary>
public sealed class BossEventController : EnemyBase
{
    private const float AlertDistance = 2.5f;
    private const float AlertSeconds = 0.5f;

    /// <summary>His cone of sight.</summary>
    public SceneObject posField = null!;

    /// <summary>True once the hero has left a wall, so that each landing nearby startles him once.</summary>
    private bool isCkeckBossFree;
    private Tween? myTween;

    public BossEventController() => (BossType, nameAnimIdle) = (BossType.Event, "idle");

    private static Wait Dwell => Wait.Seconds(Rng.Range(1.8f, 2.5f));

    /// <summary>His cone and his warning both stay as they are.</summary>
    public void EnemyStop()
    {
        base.ExitFree();
        myTween?.Kill();
    }

    public void OnEnemyEventWin() => ChangeState(new EnemyRunState(this));

    public override void OffField() => posField.SetActive(false);

    public override void EnterFree()
    {
        base.EnterFree();
        skeleton.Loop("idle");
        posField.SetActive(true);
    }

    public override void UpdateFree()
    {
        if (targetCharacter.characterClingState == CharacterClingState.None)
        {
            isCkeckBossFree = true;
        }
        else if (isCkeckBossFree && DistanceTo(targetCharacter) < AlertDistance)
        {
            isCkeckBossFree = false;
            SceneObject warning = list_Text_EffectPrepareAttack[0].SetActive(true);
            myTween = this.DelayedCall(AlertSeconds, () => warning.SetActive(false));
        }
    }

    public override void ExitFree()
    {
        EnemyStop();
        list_Text_EffectPrepareAttack[0].SetActive(false);
        OffField();
    }

    protected override void OnEnable()
    {
        GameEvent.OnEnemyEventWin.Subscribe(OnEnemyEventWin);
        GameEvent.OnStopEnemy.Subscribe(EnemyStop);
        base.OnEnable();
    }

    protected override IEnumerator<Wait> DelayActionFree()
    {
        FacesRight = false;
        while (true)
        {
            yield return Dwell;
            FacesRight = false;
            yield return Dwell;
            FacesRight = true;
            yield return Dwell;
        }
    }

    protected override IEnumerator<Wait> DelayActionRun()
    {
        yield return Wait.Frame;
        skeleton.Loop("run");
        yield return Wait.Seconds(1);
        skeleton.Loop("idle");
    }
}
