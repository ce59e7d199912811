namespace Tautline.Tools.Sounds.Kit;

/// <summary>The random numbers of the clip being made. Each clip has its own, so editing one never changes another.</summary>
internal static class Chance
{
    private static Dice dice = new(0);

    public static void Seed(string name) => dice = new Dice(name.Aggregate(0UL, (hash, letter) => (hash * 131) + letter));

    public static double Range(double from, double to) => from + ((to - from) * dice.Range(0, 1));
}
