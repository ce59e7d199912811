/*
 * Holds the shipped sound files against the paths in SoundList and the recipes that render them,
 * then measures how they sound. Most tests go through Hear, which plays a clip in a fresh Speakers
 * and returns its samples without the limiter's delay. The tables at the top say how loud the
 * music is played, which sounds loop and which paths are prefixes for numbered files, so a new
 * sound may need an entry there.
 */
using System.Reflection;
using Tautline.Game;
using Tautline.Tools.Sounds;
using static Tautline.Tests.Audio.Speakers;

namespace Tautline.Tests.Audio;

/// <summary>The files of <c>content/sounds</c>, as they come out of the mixer.</summary>
public sealed class ShippedSoundTests
{
    /// <summary>
    /// The volumes matter to the loudness test, which compares the pieces as played and not as
    /// stored.
    /// </summary>
    private static readonly (string Path, float Volume)[] Music =
    [
        (SoundList.BackGroundMusic, 0.5f),
        (SoundList.BackGroundMusicGameEvent, 0.5f),
        (SoundList.BackGroundMusicGameSpecial, 1),
        (SoundList.BackGroundMusicNewSkin, 0.5f),
    ];

    private static readonly string[] Loops =
        [SoundList.Laze, SoundList.CainGlobeFlight, SoundList.ZoruBulletFlight, .. Music.Select(piece => piece.Path)];

    /// <summary>
    /// Both ends of a range count: (2, 6) stands for five files, numbered 2 to 6.
    /// </summary>
    private static readonly Dictionary<string, (int First, int Last)> Variants = new()
    {
        [SoundList.Combo_Main_] = (2, 6),
        [SoundList.Main_Death] = (1, SoundList.MainDeathCount),
        [SoundList.Foot_Landing] = (1, SoundList.footCount),
        [SoundList.Throw] = (1, SoundList.ThrowCount),
        [SoundList.AttackGameSpecial] = (1, SoundList.AttackGameSpecialCount),
        [SoundList.EnemyDie] = (1, SoundList.Number),
        [SoundList.EnemyDieGameSpecial] = (1, SoundList.Number),
        [SoundList.Devuzez_Cain_] = (1, 2),
        [SoundList.Devuzez_Tele_] = (1, 2),
        [SoundList.Zoru_Clap_] = (1, 2),
        [SoundList.Zoru_Hurt_] = (1, SoundList.zoruHurt_Count),
        [SoundList.Zoru_Roar_] = (1, SoundList.zoruRoar_Count),
        [SoundList.Zoru_FootStep_] = (1, SoundList.zoruFootStep_Count),
        [SoundList.zorar_Footstep_] = (1, SoundList.zorar_FootStep_Count),
        [SoundList.zorar_Idle_] = (1, SoundList.zorar_Idle_Cound),
        [SoundList.zorar_Pain_] = (1, SoundList.zorar_Pain_Count),
        [SoundList.zorar_Wall_Impact_] = (1, SoundList.zorar_Wall_Impact_Count),
        [SoundList.Vudir_Footstep_] = (1, SoundList.Vudir_Footstep_Count),
        [SoundList.Vudir_Pain_] = (1, 2),
        [SoundList.Vudir_Wall_Impact_] = (1, 2),
        [SoundList.GlassBrocken] = (1, SoundList.GlassBrockenCount),
        [SoundList.Wood_Crash] = (1, SoundList.Wood_CrashCount),
        [SoundList.Wooden_Bridge_Break] = (1, SoundList.Wooden_Bridge_BreakCount),
        [SoundList.Bomb_Explosion] = (1, SoundList.BoomCount),
    };

    private static IEnumerable<string> Shipped => Content.List("sounds", ".ogg");

    [Fact]
    public void Every_path_and_variant_that_the_game_plays_has_a_file_and_a_recipe_and_nothing_else_does()
    {
        // Reflection picks up the counts in SoundList as well, and OfType drops them because they
        // are not strings. A path without an entry in Variants stands for itself.
        IEnumerable<string> played = typeof(SoundList).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null)).OfType<string>()
            .SelectMany(path => Variants.TryGetValue(path, out var range)
                ? Enumerable.Range(range.First, range.Last - range.First + 1).Select(number => $"{path}{number}")
                : [path]);

        // Comparing the sequences catches missing, surplus and repeated names at once. Both
        // expected lists are sorted ordinally, so Shipped has to come in that order too.
        Assert.Equal(played.Order(StringComparer.Ordinal), Shipped);
        Assert.Equal(SoundsVerb.Recipes.Select(recipe => recipe.Path).Order(StringComparer.Ordinal), Shipped);
    }

    [Fact]
    public void Effects_stand_out_from_the_music_and_have_no_clipping_no_offset_and_no_click_at_either_end()
    {
        double music = Decibels(Hear(SoundList.BackGroundMusic, 0.5f));
        Assert.All(Shipped.Except(Loops), path =>
        {
            float[] sound = Hear(path);
            Assert.InRange(Peak(sound), 0.2f, 0.9f);
            Assert.InRange(sound.Average(), -0.001f, 0.001f);
            // The first and last eight samples must be close to zero, or the sound would start or
            // end with a jump.
            Assert.InRange(Peak([.. sound[..8], .. sound[^8..]]), 0, 0.005f);
            // The loudest twentieth of a second is what counts, so a long quiet tail does not drag
            // an effect down. With music at -30 decibels it must lie between -27 and -12.
            Assert.InRange(sound.Chunk(Mixer.SampleRate / 20).Max(Decibels), music + 3, music + 18);
        });
    }

    [Fact]
    public void All_music_is_equally_loud_at_the_volume_it_is_played_at()
    {
        double[] levels = [.. Music.Select(piece => Decibels(Hear(piece.Path, piece.Volume)))];
        Assert.InRange(levels.Max() - levels.Min(), 0, 2);
    }

    [Fact]
    public void Loops_come_round_without_a_click_or_a_gap() => Assert.All(Loops, path =>
    {
        using var speakers = new Speakers();
        AudioClip clip = speakers.Play(path, loop: true).Clip!;
        float[] sound = speakers.Listen(clip.Length + 0.1);
        // The limiter delays its output, so the join is heard that many samples after the clip's
        // own length.
        int seam = (int)Math.Round(clip.Length * (double)Mixer.SampleRate) + Limiter.Latency;

        // The join is judged against the thousand samples on either side, since a rough sound
        // hides a sharper bend than a smooth one. It may exceed them by a quarter.
        float nearby = Math.Max(SharpestBend(sound[(seam - 1000)..(seam - 2)]), SharpestBend(sound[(seam + 2)..(seam + 1000)]));
        Assert.InRange(SharpestBend(sound[(seam - 3)..(seam + 3)]), 0, nearby * 1.25f);
        // Silence just before the join would be a gap, even if it bends smoothly.
        Assert.NotEqual(0, Peak(sound[(seam - 8)..(seam - 1)]));
    });

    [Fact]
    public void A_tune_and_an_effect_rendered_anew_match_their_shipped_files()
    {
        foreach (Recipe recipe in SoundsVerb.Recipes.Where(recipe => recipe.Path is SoundList.Failed or SoundList.CloseTheDoor))
        {
            var fresh = recipe.Render()[0];
            float[] shipped = Hear(recipe.Path);
            Assert.Equal(fresh.Length, shipped.Length);
            // The files are compressed, so they cannot match exactly. A difference 12 decibels
            // down has about a sixteenth of the sound's power.
            Assert.True(Decibels(shipped.Select((sample, i) => sample - fresh[i])) < Decibels(shipped) - 12, recipe.Path);
        }
    }

    private static float[] Hear(string path, float volume = 1)
    {
        using var speakers = new Speakers();
        AudioClip clip = speakers.Play(path, volume: volume).Clip!;
        int frames = (int)Math.Round(clip.Length * (double)Mixer.SampleRate);
        // The extra hundredth of a second makes up for the samples skipped at the start, so the
        // clip's end is not cut off.
        return speakers.Listen(clip.Length + 0.01)[Limiter.Latency..][..frames];
    }
}
