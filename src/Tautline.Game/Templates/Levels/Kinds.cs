namespace Tautline.Game.Templates;

/// <summary>Everything that a map can place, by the type that its object has in Tiled. <c>content/levels/README.md</c> describes each.</summary>
internal static class Kinds
{
    public static readonly Dictionary<string, Action<Piece>> All = new()
    {
        ["Platform"] = Walls.Platform,
        ["Hero"] = Heroes.Main,

        // Guards
        ["Dummy"] = MeleeGuards.Dummy,
        ["BatonGuard"] = MeleeGuards.BatonGuard,
        ["ShieldBearer"] = MeleeGuards.ShieldBearer,

        // Bosses

        // Hazards and props

        // The tutorial

        // Missions

        // Special levels

        // The duel
    };
}
