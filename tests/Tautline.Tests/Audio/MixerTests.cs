/*
 * Checks how the mixer plays, limits, mutes, stops and releases sounds, by measuring the samples
 * that Speakers collects. A test starts a source, listens for a stretch of ticks, changes the
 * source and listens again. Successive calls to Listen continue the same world, so their lengths
 * add up and their order matters. Clips are decoded before they play, which lets samples be
 * compared closely or exactly.
 */
using Tautline.Game;
using static Tautline.Tests.Audio.Speakers;

namespace Tautline.Tests.Audio;

public sealed class MixerTests
{
    private const string Blast = SoundList.Bomb_Explosion + "1";

    [Fact]
    public void Ten_blasts_at_once_over_the_music_do_not_clip_and_the_volume_comes_back()
    {
        float[] Scene(int blasts)
        {
            using var speakers = new Speakers();
            AudioSource source = speakers.Play(SoundList.BackGroundMusicGameSpecial);
            for (int i = 0; i < blasts; i++)
                source.PlayOneShot(Clip(Blast));
            return speakers.Listen(3);
        }

        // The two scenes differ in nothing but the blasts, so any difference between them comes
        // from the blasts and from how the mixer handles them.
        float[] calm = Scene(0), loud = Scene(10);

        Assert.InRange(Peak(loud), 0.8f, 0.951f);
        // Clipping would show as a flat top: three neighbouring samples above 0.8 that are
        // practically equal.
        Assert.DoesNotContain(loud.Chunk(3), run => run[0] > 0.8f && run.Max() - run.Min() < 0.00001f);
        // By the end of the three seconds the blasts must have died away and the music must be
        // back at its former level.
        Assert.Equal(calm[^1000..], loud[^1000..], (a, b) => Math.Abs(a - b) < 0.0001f);
    }

    [Fact]
    public void A_muted_source_is_silent_but_keeps_its_place()
    {
        float[] unbroken;
        using (var reference = new Speakers())
        {
            reference.Play(SoundList.BackGroundMusic);
            unbroken = reference.Listen(1.5);
        }

        using var speakers = new Speakers();
        AudioSource music = speakers.Play(SoundList.BackGroundMusic);
        speakers.Listen(0.5);
        music.Mute = true;
        music.PlayOneShot(Clip(SoundList.Click));
        // The first 500 samples are passed over, leaving the mute a moment to take effect. The
        // click started while muted must be silent too.
        Assert.Equal(0, Peak(speakers.Listen(0.5)[500..]));
        music.Mute = false;
        // The stretches of 0.5 + 0.5 + 0.5 seconds end where the unbroken 1.5 seconds do, so the
        // tails match only if the music kept moving while muted.
        Assert.Equal(unbroken[^1000..], speakers.Listen(0.5)[^1000..]);
    }

    [Fact]
    public void Music_that_has_stopped_is_let_go_of_and_is_heard_whole_when_it_plays_again()
    {
        using var speakers = new Speakers();
        AudioSource music = speakers.Play(SoundList.BackGroundMusicGameEvent);
        float[] first = speakers.Listen(1);
        music.Stop();
        speakers.Listen(0.5);

        music.Clip = Clip(SoundList.BackGroundMusicGameEvent);
        music.Play();
        // Exact equality shows that the music begins at its first sample again, with nothing left
        // over from the earlier playing.
        Assert.Equal(first, speakers.Listen(1));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void A_loop_goes_on_until_its_source_ends_it_and_then_fades_instead_of_clicking(string ending)
    {
        using var speakers = new Speakers();
        AudioSource source = speakers.Play(SoundList.ZoruBulletFlight, loop: true);
        // The last 10000 samples of the loop serve as the measure of how sharply it bends by
        // itself.
        float[] steady = speakers.Listen(2.5)[^10000..];
        Assert.True(source.IsPlaying);

        if (ending == "stop")
            source.Stop();
        else if (ending == "disable")
            source.Enabled = false;
        else
            source.Object.Destroy();

        float[] after = speakers.Listen(0.1);
        Assert.False(source.IsPlaying);
        // A bend needs three samples, so the last two steady ones are joined on to cover the
        // moment of the ending.
        Assert.InRange(SharpestBend([.. steady[^2..], .. after]), 0, SharpestBend(steady));
        Assert.Equal(0, Peak(after[500..]));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, 2)]
    [InlineData(true, 0.5f)]
    [InlineData(false, 2)]
    public void A_clip_lasts_its_length_divided_by_the_pitch_with_or_without_speakers_and_is_then_let_go(
        bool connected, float pitch)
    {
        using var speakers = new Speakers(connected);
        AudioSource source = speakers.Play(Blast);
        source.Pitch = pitch;

        // At pitch 2 a clip of 1.2 seconds lasts 0.6: it must still play at about 0.55 and be over
        // at about 0.65. Without speakers the ticks alone have to carry it to its end.
        speakers.Listen((source.Clip!.Length / pitch) - 0.05);
        Assert.True(source.IsPlaying);
        speakers.Listen(0.1);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, speakers.Voices);
    }

    [Fact]
    public void One_shots_pile_up_while_playing_again_starts_afresh()
    {
        using var speakers = new Speakers();
        AudioSource source = speakers.Play(SoundList.CloseTheDoor, volume: 0.5f);
        float once = Peak(speakers.Listen(1)[1000..]);

        source.Play();
        source.Play();
        // Two more calls to Play leave the peak of a single sound, because each call replaces what
        // the source was playing.
        Assert.Equal(once, Peak(speakers.Listen(1)[1000..]), 0.001);

        source.PlayOneShot(source.Clip!);
        source.PlayOneShot(source.Clip!);
        // One-shots add up instead: two of them at the source's half volume give twice the single
        // peak.
        Assert.Equal(once * 2, Peak(speakers.Listen(1)[1000..]), 0.001);
    }

    [Fact]
    public void A_damaged_clip_is_logged_once_and_given_up()
    {
        byte[] bytes = File.ReadAllBytes(Content.PathOf($"sounds/{Blast}.ogg"));
        // Zeroes bytes 100 to 2099 and leaves the beginning of the file as it was.
        Array.Clear(bytes, 100, 2000);
        string file = Content.PathOf("sounds/damaged.ogg");
        File.WriteAllBytes(file, bytes);
        try
        {
            using var speakers = new Speakers();
            // Looping makes this stricter: the source must stop by itself, and the repeated
            // attempts a loop invites may log no more than one line.
            AudioSource source = speakers.Play("damaged", loop: true);

            Assert.Equal(0, Peak(speakers.Listen(0.1)));
            Assert.False(source.IsPlaying);
            Assert.Contains("damaged", Assert.Single(speakers.Logged));
        }
        finally
        {
            // The clip has to lie among the real sounds to be found by its path. Left behind, it
            // would count as a shipped file in ShippedSoundTests.
            File.Delete(file);
        }
    }
}
