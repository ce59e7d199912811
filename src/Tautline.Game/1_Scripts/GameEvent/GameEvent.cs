/*
 * Keeps one static broadcast per signal, so a subscription outlives a load of the game scene until
 * its component is destroyed or unsubscribes. Raise runs the handlers on the spot, in order of
 * subscription, and returns when the last is done.
 */
namespace Tautline.Game;

/// <summary>The signals by which the parts of a level talk to each other without holding references.</summary>
public static class GameEvent
{
    public static readonly Broadcast<EnemyBase> OnEnemyDie = new();
    public static readonly Broadcast OnEnemyDiePvP = new();
    public static readonly Broadcast OnPlayerLose = new();
    public static readonly Broadcast OnPlayerWin = new();
    public static readonly Broadcast OnRevie = new();
    public static readonly Broadcast OnShoot = new();
    public static readonly Broadcast On_ColiderWeaponEnemy = new();
    public static readonly Broadcast Off_ColiderWeaponEnemy = new();
    public static readonly Broadcast<string> On_EffectLucky = new();
    public static readonly Broadcast OnEnemyEventWin = new();
    /// <summary>
    /// Raised when a mission's hero is seen, ahead of OnPlayerLose, which LoseLevel raises after
    /// the camera journey; walls answer both alike.
    /// </summary>
    public static readonly Broadcast OnStopEnemy = new();
    public static readonly Broadcast ChangeColorTextEnemy = new();
}
