namespace Tautline.Game;

/// <summary>The target of the tutorial's demonstration, who falls again and again and counts for nothing.</summary>
public sealed class EnemyTutorial : EnemyBase
{
    public static readonly Vector2 Place = new(-20.721f, -5.611f);

    private static readonly Vector2 Push = new(15, 6);

    public int type;
    public SceneObject fx_heal = null!;

    public override void EnterFree()
    {
        base.EnterFree();
        skeleton.Loop("idle_" + type.ToText());
    }

    public override void GetHit(float damage) => ChangeState(new EnemyDieState(this));

    public override void EnterDie(bool _isBoss)
    {
        fx_heal.SetActive(true);
        Collapse();
        ragDoll2DController.RagDollAll(Push);
        StartRoutine(DelayDestroy());
    }

    protected override void OnEnable()
    {
        ragDoll2DController.ResSetRagDoll();
        (Object.LocalPosition, Object.LocalRotation) = (Place, 0);
        Object.Become(Tags.Enemy, Layers.Enemy);
        fx_heal.SetActive(false);
        Array.ForEach(list_Text_EffectDie, text => text.SetActive(false));

        // The one enemy for whom death is not final.
        enemyState = EnemyState.Free;
        ChangeState(new EnemyFreeState(this));
    }

    protected override IEnumerator<Wait> DelayDestroy()
    {
        yield return Wait.Seconds(1.5f);
        ragDoll2DController.ResSetRagDoll();
        yield return Wait.Seconds(0.1f);
        Object.SetActive(false);
    }
}
