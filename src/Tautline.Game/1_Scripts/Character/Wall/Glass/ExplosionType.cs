namespace Tautline.Game;

/// <summary>What a breakable is made of.</summary>
public enum ExplosionType
{
    Glass,
    Wooden_Box,
    Brigde_Box,
}
