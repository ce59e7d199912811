using Tautline.Game;

namespace Tautline.Tools.Driving;

/// <summary>A prepared level by the path of its map, such as "main/07".</summary>
public sealed record LevelName(string Path)
{
    public static IEnumerable<LevelName> All => Content.List("levels", ".tmx").Select(path => new LevelName(path));

    public int Number => Path.Split('/')[1].ToInt();

    public GameMode Mode => Path.Split('/')[0] switch
    {
        "duel" => GameMode.PvP,
        "event" => GameMode.Event,
        "special" => GameMode.Special,
        _ => GameMode.None,
    };

    public Setup Setup(int skin = 0) => Driving.Setup.At(Number, Mode, skin);

    public override string ToString() => Path;
}
