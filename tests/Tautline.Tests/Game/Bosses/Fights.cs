namespace Tautline.Tests.Bosses;

/// <summary>Each boss in a bare arena, with three hearts, and the hero on the floor at its left.</summary>
internal static class Fights
{
    public const int SpecialSkin = 1;

    public static Play Against(string kind, int skin = 0) => Play.Arena(arena => Furnish(arena, kind), skin);

    /// <summary>The same arena, with its home screen still open.</summary>
    public static Play AtHome(string kind)
    {
        var arena = new Arena();
        Furnish(arena, kind);
        return Play.Home(Setup.At(2) with { Arena = arena });
    }

    public static BossBase Boss(this Play play) => play.The<BossBase>();

    /// <summary>Flies at the boss until it has lost a heart.</summary>
    public static Play Strike(this Play play)
    {
        BossBase boss = play.Boss();
        float before = boss.health;
        return play.Cast(boss.Position).Until(() => boss.health < before, 4);
    }

    private static void Furnish(Arena arena, string kind)
    {
        arena.Hero = ("Hero", new(-2, 0));
        _ = kind switch
        {
            "JumpingCain" => arena.Add(kind, [new(1.5f, 0), new(-0.5f, 0), new(0.5f, 0)]),
            "GlobeCain" => arena.Add(kind, [new(0.6f, 0), new(-0.5f, 0), new(0.5f, 0)]),
            "GunZoru" => arena.Add(kind, [new(1.2f, 0), new(-2, 0.4f), new(-2, 6), new(0, 8), new(2.5f, 6)]),
            "Vudir" => arena.Add(kind, new Vector2(0, 0), ("left", 0.5f), ("right", 0.5f)),
            _ => arena.Add(kind, new Vector2(0, 0), ("left", 1.75f), ("right", 1.75f)),
        };
    }

    public static Play UntilDizzy(this Play play) => play.Until(() => play.Boss().skeleton.Current?.Animation.Name == "dizzy");
}
