/*
 * Ties each state to one enemy's enter, update and exit methods, so that ChangeState drives
 * behaviour which lives in the enemy. The methods are virtual, so an enemy's overrides run without
 * new state classes.
 */
namespace Tautline.Game;

// The states of an enemy. What each does is up to the enemy's own operations.

public sealed class EnemyFreeState(EnemyBase enemy)
    : ForwardingState(enemy.EnterFree, enemy.UpdateFree, enemy.ExitFree);

public sealed class EnemyRunState(EnemyBase enemy)
    : ForwardingState(enemy.EnterRun, enemy.UpdateRun, enemy.ExitRun);

public sealed class EnemyPrepareAttackState(EnemyBase enemy)
    : ForwardingState(enemy.EnterPrepareAttack, enemy.UpdatePrepareAttack, enemy.ExitPrepareAttack);

public sealed class EnemyAttackState(EnemyBase enemy)
    : ForwardingState(enemy.EnterAttack, enemy.UpdateAttack, enemy.ExitAttack);

public sealed class EnemyWinState(EnemyBase enemy)
    : ForwardingState(enemy.EnterWin, enemy.UpdateWin, enemy.ExitWin);

/// <summary>
/// EnterDie takes an argument, hence the lambda; false makes the base version play DeathSound.
/// </summary>
public sealed class EnemyDieState(EnemyBase enemy)
    : ForwardingState(() => enemy.EnterDie(_isBoss: false), enemy.UpdateDie, enemy.ExitDie);

public sealed class EnemyHitSkinSpecialState(EnemyBase enemy)
    : ForwardingState(enemy.EnterHitSkinSpecial, enemy.UpdateHitSkinSpecial, enemy.ExitHitSkinSpecial);
