/*
 * Checks how the music falls silent under a jingle and then comes back, with game time slowed to
 * half.
 */
namespace Tautline.Tests.MainRoad;

public sealed class MusicTests
{
    [Fact]
    public void A_jingle_hushes_the_music_for_most_of_its_length_in_real_time_whatever_the_time_scale()
    {
        using var play = Play.Home(Road.At(2));
        AudioSource music = SoundManager.Instance._musicSource;
        float hushed = 0.9f * AudioClip.Find(SoundList.Win)!.Length;
        Time.Scale = 0.5f;
        SoundManager.Instance.PlayJingle(SoundList.Win);

        play.Wait(hushed - 0.05f);
        Assert.Equal(0, music.Volume);
        play.Wait(0.05f + 0.3f);
        // Silence lasts 0.9 of the jingle; 0.3 seconds later the volume is still climbing, and by
        // 0.45 it is full.
        Assert.InRange(music.Volume, 0.3f, 0.45f);
        play.Wait(0.15f);
        Assert.Equal(SoundManager.MusicVolume, music.Volume);
    }
}
