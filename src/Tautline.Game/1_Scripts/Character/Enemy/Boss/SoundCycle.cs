namespace Tautline.Game;

/// <summary>Plays the variants of a sound in turn.</summary>
public sealed class SoundCycle(string prefix, int count)
{
    private int last;

    public void Play()
    {
        last = (last % count) + 1;
        SoundManager.Instance.PlaySound(prefix + last.ToText());
    }
}
