/*
 * Ties the type name that an object has in a map to the method that builds it. Each method takes
 * the Piece, reads from it the settings it needs and puts the finished object into the level, so a
 * new kind needs such a method and an entry here.
 */
namespace Tautline.Game.Templates;

/// <summary>
/// Everything that a map can place, by the type that its object has in Tiled. <c>content/levels/README.md</c> describes each.
/// </summary>
internal static class Kinds
{
    /// <summary>
    /// Names are matched exactly, capitals included, so renaming a key breaks the maps that use it.
    /// The entries are written with an indexer, which means that a name listed twice raises no
    /// error: the later method silently replaces the earlier. The platform's name comes from Walls,
    /// so that it is spelled in one place only.
    /// </summary>
    public static readonly Dictionary<string, Action<Piece>> All = new()
    {
        [Walls.PlatformKind] = Walls.Platform,
        ["Hero"] = Heroes.Main,

        // Guards
        ["Dummy"] = MeleeGuards.Dummy,
        ["BatonGuard"] = MeleeGuards.BatonGuard,
        ["ShieldBearer"] = MeleeGuards.ShieldBearer,
        ["BombThrower"] = ArmedGuards.BombThrower,
        ["Gunner"] = ArmedGuards.Gunner,
        ["Bazooka"] = ArmedGuards.Bazooka,
        ["Gatling"] = ArmedGuards.Gatling,
        ["FireThrower"] = ArmedGuards.FireThrower,

        // Bosses
        ["JumpingCain"] = Bosses.JumpingCain,
        ["GlobeCain"] = Bosses.GlobeCain,
        ["Zorar"] = Bosses.Zorar,
        ["Vudir"] = Bosses.Vudir,
        ["MeleeZoru"] = Bosses.MeleeZoru,
        ["GunZoru"] = Bosses.GunZoru,

        // Hazards and props
        ["Saw"] = Hazards.Saw,
        ["FireMachine"] = Hazards.FireMachine,
        ["Trap"] = Hazards.Trap,
        ["Laser"] = Hazards.Laser,
        ["Gate"] = Hazards.Gate,
        ["Switch"] = Hazards.Switch,
        ["TwinBomb"] = Hazards.TwinBomb,
        ["WarningLight"] = Hazards.WarningLight,
        ["Glass"] = Breakables.Glass,
        ["Bridge"] = Breakables.Bridge,
        ["Crate"] = Breakables.Crate,
        ["Barrel"] = Breakables.Barrel,

        // The tutorial
        ["Lesson"] = Tutorial.Lesson,

        // Missions
        ["MissionHero"] = Missions.Hero,
        ["Warden"] = Missions.Warden,
        ["Watchman"] = Missions.Watchman,
        ["SecurityCamera"] = Missions.SecurityCamera,
        ["MovingWall"] = Missions.MovingWall,

        // Special levels
        ["NumberHero"] = SpecialLevels.Hero,
        ["Strongman"] = SpecialLevels.Strongman,
        ["Juggler"] = SpecialLevels.Juggler,
        ["Till"] = SpecialLevels.Till,
        ["Scales"] = SpecialLevels.Scales,
        ["Gift"] = SpecialLevels.Gift,

        // The duel
        ["DuelHero"] = Duel.Hero,
        ["Opponent"] = Duel.Opponent,
    };
}
