namespace Tautline.Tools.Monkey;

/// <summary>Lets the monkey play, and says what it got to see or how to repeat its failure.</summary>
public static class MonkeyVerb
{
    public static int Run(int seed, int minutes)
    {
        // Nothing played is nothing seen, and must not read as a clean run.
        if (minutes < 1)
        {
            Console.Error.WriteLine("monkey's --minutes needs a whole number above 0 after it.");
            return 1;
        }

        var run = new MonkeyRun((ulong)seed);
        try
        {
            run.Run(minutes);
        }
        catch (StuckException failure)
        {
            Console.WriteLine(failure.Message);
            Console.WriteLine($"failed; repeat it with: monkey --seed {seed} --minutes {minutes}");
            return 1;
        }

        Console.WriteLine(string.Join(", ", run.Seen.Select(seen => $"{seen.Key} {seen.Value / Time.TicksPerSecond} s")));
        Console.WriteLine($"seed {seed}: {minutes} {(minutes == 1 ? "minute" : "minutes")} clean");
        return 0;
    }
}
