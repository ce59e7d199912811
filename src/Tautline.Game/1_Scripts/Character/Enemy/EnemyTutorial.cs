/*
 * Stages a death that can be repeated, by switching the object off and on instead of destroying
 * it. EnterDie throws the rag-doll and starts DelayDestroy, which ends by deactivating the object.
 * The next activation runs OnEnable, which restores place, tags and state.
 */
namespace Tautline.Game;

/// <summary>The target of the tutorial's demonstration, who falls again and again and counts for nothing.</summary>
public sealed class EnemyTutorial : EnemyBase
{
    public static readonly Vector2 Place = new(-20.721f, -5.611f);

    private const float TumbleSeconds = 1.5f;
    private const float VanishDelay = 0.1f;

    private static readonly Vector2 Push = new(15, 6);

    public int type;
    public SceneObject fx_heal = null!;

    public override void EnterFree()
    {
        base.EnterFree();
        skeleton.Loop("idle_" + type.ToText());
    }

    /// <summary>
    /// A hit on the falling body still lowers health, but ChangeState then drops the second death.
    /// </summary>
    public override void GetHit(float damage)
    {
        health -= damage;
        if (health <= 0)
            ChangeState(new EnemyDieState(this));
    }

    /// <summary>
    /// Raises no OnEnemyDie, unlike the base method, so its subscribers do not hear of this death.
    /// </summary>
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
        // ChangeState ignores requests while the state is Die, so this works after a death only
        // because the field was set directly first.
        ChangeState(new EnemyFreeState(this));
    }

    protected override IEnumerator<Wait> DelayDestroy()
    {
        yield return Wait.Seconds(TumbleSeconds);
        ragDoll2DController.ResSetRagDoll();
        yield return Wait.Seconds(VanishDelay);
        Object.SetActive(false);
    }
}
