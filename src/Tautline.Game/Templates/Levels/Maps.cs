namespace Tautline.Game.Templates;

/// <summary>The map files that the game builds its levels from. Past the last main map, the main levels replay earlier ones.</summary>
public static class Maps
{
    /// <summary>The levels of the event and the special mode.</summary>
    public const int OfAMode = 10;

    /// <summary>Every map that the game reads. Any other file among the levels is never read, whatever its name.</summary>
    public static IEnumerable<string> Read =>
    [
        .. Numbered("main", GameManager.LastPreparedLevel),
        .. Numbered("event", OfAMode),
        .. Numbered("special", OfAMode),
        .. Numbered("duel", 1),
    ];

    /// <summary>What <see cref="Read"/> holds, in words.</summary>
    public static string Described => FormattableString.Invariant(
        $"main/01 to {GameManager.LastPreparedLevel}, event/01 to {OfAMode}, special/01 to {OfAMode} and duel/01; ")
        + FormattableString.Invariant($"the main levels past {GameManager.LastPreparedLevel} replay earlier maps");

    public static string File(string folder, int number) => FormattableString.Invariant($"levels/{folder}/{number:00}.tmx");

    private static IEnumerable<string> Numbered(string folder, int count) =>
        Enumerable.Range(1, count).Select(number => File(folder, number));
}
