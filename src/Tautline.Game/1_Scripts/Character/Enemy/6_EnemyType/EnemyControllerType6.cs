namespace Tautline.Game;

/// <summary>Fires one rocket from a bazooka.</summary>
public sealed class EnemyControllerType6() : LaserAimer("bzk", shots: 1);
