namespace Tautline.Game;

/// <summary>The Till, a cash register that stamps a weaker hero flat.</summary>
public sealed class BossSpecial1Controller() : NumberEnemy("attack", "attack_1");

/// <summary>The Scales, a judge that swings its weight at a hero found wanting.</summary>
public sealed class BossSpecial2Controller() : NumberEnemy("attack_2", "attack");
