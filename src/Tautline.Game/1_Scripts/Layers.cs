namespace Tautline.Game;

/// <summary>The layers that objects stand on, and which of them touch.</summary>
public static class Layers
{
    /// <summary>Touches nothing.</summary>
    public const int Default = 0;
    public const int Wall = 6;
    public const int Enemy = 7;
    public const int Hero = 8;

    /// <summary>The walls after a loss, when no thread can catch them.</summary>
    public const int WallAfterLoss = 9;

    /// <summary>Dead, reeling or held characters: they tumble against the walls, and stop nothing.</summary>
    public const int Fallen = 10;
    public const int Breakable = 11;

    /// <summary>What only the hero can touch: weapons, shields, saws, switches.</summary>
    public const int Hazard = 12;
    public const int Projectile = 13;

    /// <summary>Loose pieces, which bounce off walls.</summary>
    public const int Debris = 14;
    public const int DuelFloor = 15;

    /// <summary>The walls of the tutorial's demonstration room: the fallen meet them, and nothing else does.</summary>
    public const int DemoRoom = 16;

    /// <summary>What stops a thread.</summary>
    public static readonly LayerMask Walls = LayerMask.Of(Wall);

    /// <summary>What stops a beam or a look, during play and after it.</summary>
    public static readonly LayerMask WallsAlways = LayerMask.Of(Wall, WallAfterLoss);

    /// <summary>What a thread passes and the hero strikes.</summary>
    public static readonly LayerMask Targets = LayerMask.Of(Enemy, Breakable);

    public static void Allow(LayerMatrix matrix)
    {
        matrix.Allow(Hero, Enemy, Breakable, Hazard, Projectile);
        matrix.Allow(Projectile, Wall, WallAfterLoss, Enemy, Breakable);
        matrix.Allow(Debris, Wall, WallAfterLoss);
        matrix.Allow(Fallen, Wall, WallAfterLoss, DuelFloor, DemoRoom);
    }
}
