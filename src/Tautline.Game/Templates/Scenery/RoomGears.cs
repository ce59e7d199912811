namespace Tautline.Game.Templates;

/// <summary>
/// Where the turning parts of each district's cellar and attic are, from the top of the cellar and the floor of the attic, and
/// how fast they turn. Each district lays its rooms out in its own way, and the sheet draws the rest of the machine about them.
/// </summary>
internal static class RoomGears
{
    public readonly record struct Gear(string Part, Vector2 At, float DegreesPerSecond);

    public static Gear[] Cellar(District district) => district switch
    {
        // A boiler, and a pair of meshing gears in the arch beside it.
        District.Foundry or District.Vault => [new("gear_large", new(1.3f, -1.5f), 9), new("gear_small", new(2.32f, -0.9f), -15)],

        // Three arches, the great gear in the middle one and the small one in a round hole above.
        District.Gardens or District.Observatory =>
            [new("gear_large", new(0, -1.5f), -9), new("gear_small", new(0.95f, -0.62f), 14)],

        // Two wheels at either end of one belt, so they turn the same way.
        District.Belfry or District.Arcade =>
            [new("gear_large", new(-1.65f, -1.28f), 9), new("gear_small", new(1.78f, -1.5f), 15)],

        _ => [new("gear_large", new(-0.32f, -1.45f), 9), new("gear_small", new(0.68f, -1.78f), -16)],
    };

    public static Gear Attic(District district) => district switch
    {
        // A fan in a vent under the girders.
        District.Foundry or District.Vault => new("wheel", new(0, 1.44f), -30),

        // The ring's emblem, in the same vent, turning as slowly as a rose.
        District.Ring => new("wheel", new(0, 1.44f), -6),

        // A rose window under a dome.
        District.Gardens or District.Observatory => new("wheel", new(0, 2.5f), -4),

        // A rose above three tall windows.
        District.Belfry or District.Arcade => new("wheel", new(0, 3.5f), 5),

        _ => new("wheel", new(0, 2.1f), -4),
    };
}
