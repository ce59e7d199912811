namespace Tautline.Tests.Special;

/// <summary>Small special levels, with the hero on the floor near the left wall.</summary>
internal static class Fair
{
    /// <summary>The hero's number, and the row to his right. A giant in a top corner keeps the level going.</summary>
    public static Play Row(int number, int skin, params (string Kind, float X, int Number)[] row) =>
        RowAtHome(number, skin, row).Start();

    /// <summary>The same level, with its home screen still open.</summary>
    public static Play RowAtHome(int number, int skin, params (string Kind, float X, int Number)[] row)
    {
        var arena = new Arena { Hero = ("NumberHero", new(-2, 0)), HeroProperties = [("number", number)] };
        foreach ((string kind, float x, int value) in row)
            arena.Add(kind, new Vector2(x, kind == "Gift" ? 0.4f : 0), ("number", value));
        arena.Ledge(-2.5f, -1.5f, 6.5f);
        arena.Add("Strongman", new Vector2(-2, 6.5f), ("number", 999));
        return Play.Home(Setup.At(1, GameMode.Special, skin) with { Arena = arena });
    }

    public static Play UntilBombThrown(this Play play) => play.Until(() => play.All<BoomEnemyType2Controller>().Count > 0);

    public static IEnumerable<Color> Colours(this Play play) => play.All<NumberPlate>().Select(plate => plate.textHealth.Color);
}
