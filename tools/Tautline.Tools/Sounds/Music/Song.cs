/*
 * Collects the notes of a piece bar by bar and mixes them into signals. Section hands each bar of
 * its parts to PlayBar, which adds to the played list at times from TimeOf, and barsWritten
 * carries the position on to the next section. Stereo and Mono mix what the list holds when they
 * are called, so all sections must be appended first.
 */
using Tautline.Tools.Sounds.Kit;

namespace Tautline.Tools.Sounds.Music;

/// <summary>A piece in four-four time, built section by section. Swing delays every off-beat by that share of a beat.</summary>
public sealed class Song(double tempo, double swing = 0)
{
    private const int BeatsInBar = 4;
    private const double HallSeconds = 1.5;

    private readonly List<(double Start, Signal Sound, double Level, Player Player)> played = [];
    private readonly Dictionary<(Player, int Note, int Milliseconds), Signal> sounds = [];
    private int barsWritten;

    public double Seconds => TimeOf(barsWritten);

    /// <summary>Appends as many bars as <paramref name="chords"/> has, such as <c>"C | Am | Dm G7"</c>.</summary>
    public Song Section(string chords, params Part[] parts)
    {
        foreach ((int bar, string[] harmony) in Notation.Bars(chords).Index())
        {
            foreach (Part part in parts)
                PlayBar(part.Player, part.Bars[bar % part.Bars.Length], harmony);
            barsWritten++;
        }

        return this;
    }

    public Signal[] Stereo() => [Mix(side: -1), Mix(side: 1)];

    public Signal Mono() => Mix(side: 0);

    private Signal Mix(int side)
    {
        Signal Bus(Func<Player, double> share) =>
            Signal.Arrange(played.Select(note => (note.Start, note.Sound, note.Level * share(note.Player))));
        // The squared gains of the two sides add up to 2 at any pan from -1 to 1: at 0.6 they are
        // 0.4 and 1.6.
        Signal direct = Bus(player => Math.Sqrt(1 + (side * player.Pan)));
        return direct + Bus(player => player.Reverb).Reflections(HallSeconds, size: 1.2 + (side * 0.07));
    }

    private void PlayBar(Player player, string[] steps, string[] harmony)
    {
        foreach ((int index, string step) in steps.Index())
        {
            // Holds right after a step lengthen it, at most to the bar line: in "1 - . 1" the
            // first note ends where step 2 begins.
            int end = index + 1 + steps.Skip(index + 1).TakeWhile(next => next == Notation.Hold).Count();
            double start = TimeOf(barsWritten + ((double)index / steps.Length));
            double held = TimeOf(barsWritten + ((double)end / steps.Length)) - start;
            foreach (int note in Notation.Notes(step, harmony[index * harmony.Length / steps.Length], player.Lowest))
            {
                // No two notes quite as loud, or the band would sound like a machine.
                double touch = Chance.Range(0.87, 1) * (step == Notation.SoftBeat ? 0.5 : 1);
                played.Add((start, Sound(player, note, held), player.Level * touch, player));
            }
        }
    }

    private Signal Sound(Player player, int note, double held)
    {
        // Lengths come from subtracting times and may differ in their last bits; whole
        // milliseconds let like notes share one sound, whose level is applied only in the mix.
        var key = (player, note, (int)Math.Round(held * 1000));
        if (!sounds.TryGetValue(key, out Signal? sound))
            sounds[key] = sound = player.Instrument(Notation.Hertz(note), held);
        return sound;
    }

    private double TimeOf(double bars)
    {
        double beats = bars * BeatsInBar;
        // The delay grows from nothing on the beat to the full swing halfway: at tempo 120 with
        // swing 0.1, beat 0.5 falls at 0.6 * 60 / 120 = 0.3 seconds.
        return (beats + (swing * (1 - Math.Abs((2 * (beats % 1)) - 1)))) * 60 / tempo;
    }
}
