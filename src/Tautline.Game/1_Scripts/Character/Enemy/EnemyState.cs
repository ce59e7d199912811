namespace Tautline.Game;

public enum EnemyState
{
    Free,
    FindingTarget,
    Run,
    PrepareAttack,
    Attack,
    Win,
    Die,

    /// <summary>Held for the strike of a special skin.</summary>
    HitSkind,
}

public enum EnemyLook
{
    CanNotSee,
    See,
}

public enum EnemyType
{
    None,

    /// <summary>A special skin must come close before it can seize this one.</summary>
    EnemyPushShield,
    EnemyTypeBoom,
}

public enum BossType
{
    None,
    Cain,
    Zoru,
    Zorar,
    Vudir,
    Event,
}
