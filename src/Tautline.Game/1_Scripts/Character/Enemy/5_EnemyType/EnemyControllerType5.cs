namespace Tautline.Game;

/// <summary>A gunner who stands and fires the way he faces.</summary>
public sealed class EnemyControllerType5(string nameTypeEnemy) : Gunner(nameTypeEnemy, restSeconds: 3)
{
    private const float FarAway = 500;

    protected override void OnEnable()
    {
        base.OnEnable();
        AimAt(FacesRight ? FarAway : -FarAway);
    }

    protected override IState AfterRest() => new EnemyPrepareAttackState(this);
}
