namespace Tautline.Tests.MainRoad;

/// <summary>Short ways to the places where the main road's screens appear.</summary>
internal static class Road
{
    /// <summary>A level of one dummy, or of one guard who will come and club a hero that waits.</summary>
    public static Setup At(int level, bool deadly = false, int skin = 0)
    {
        var arena = new Arena();
        if (deadly)
            arena.Add("BatonGuard", new Vector2(0.5f, 0), ("left", 2.5f), ("speed", 1.5f));
        else
            arena.Add("Dummy", new Vector2(0.5f, 0));
        return Setup.At(level, skin: skin) with { Arena = arena };
    }

    public static Play Win(this Play play) => play.Start().CastAtAngle(0).Until(() => play.Game.state == GameState.Win);

    public static Play Lose(this Play play) => play.Until(() => play.Game.state == GameState.Lose);

    public static Play NextLevel(this Play play) => play.UntilReloaded().UntilHome();

    public static (int Level, int Gold) Progress(this PlayerData data) => (data.item[ItemID.level], data.item[ItemID.gold]);
}
