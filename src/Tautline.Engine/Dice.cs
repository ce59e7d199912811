namespace Tautline.Engine;

/// <summary>A seeded stream of random numbers that is the same on every machine (SplitMix64).</summary>
public sealed class Dice(ulong seed)
{
    private ulong state = seed;

    /// <summary>A whole number from <paramref name="lowest"/> to <paramref name="highest"/>, both included.</summary>
    public int Between(int lowest, int highest) => lowest + (int)(Next() % (ulong)(highest - lowest + 1));

    public float Range(float from, float to) => from + ((to - from) * (Next() >> 40) / (1 << 24));

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}

/// <summary>The running world's random numbers.</summary>
public static class Rng
{
    /// <summary>For what only decorates, so that adding a spark never changes how a level plays.</summary>
    public static Dice Cosmetic => World.Current.CosmeticDice;

    /// <inheritdoc cref="Dice.Between"/>
    public static int Between(int lowest, int highest) => World.Current.GameDice.Between(lowest, highest);

    public static float Range(float from, float to) => World.Current.GameDice.Range(from, to);
}
