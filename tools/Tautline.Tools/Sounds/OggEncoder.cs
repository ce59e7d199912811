/*
 * Feeds rendered channels to an oggenc process as raw 16-bit samples and waits until the file is
 * done. Write interleaves the channels, launches the encoder through Start, closes its input and
 * checks its exit code. A program that cannot be started or that reports failure surfaces as a
 * ContentException.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tautline.Tools.Sounds.Kit;

namespace Tautline.Tools.Sounds;

/// <summary>Writes Ogg Vorbis files through the program <c>oggenc</c>.</summary>
internal static class OggEncoder
{
    public static void Write(string file, Signal[] channels, int quality)
    {
        var samples = new short[channels[0].Length * channels.Length];
        // With two channels, samples 0, 1 and 2 are left 0, right 0 and left 1. The channels must
        // be equally long and stay within -1 and 1, as the cast does not clamp.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(channels[i % channels.Length][i / channels.Length] * short.MaxValue);

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using Process encoder = Start(file, channels.Length, quality);
        // Closing the stream tells oggenc that the sound is over; otherwise both processes would
        // wait for each other.
        using (Stream input = encoder.StandardInput.BaseStream)
            input.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new ContentException(file, $"oggenc ended with code {encoder.ExitCode}");
    }

    private static Process Start(string file, int channels, int quality)
    {
        // Left alone, the encoder draws a serial number, and the same sound would give a different file each time.
        string[] arguments =
        [
            "--quiet", "--serial=1", $"--quality={quality}", $"--output={file}",
            "--raw", $"--raw-chan={channels}", $"--raw-rate={Signal.Rate}", "-",
        ];
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new ContentException(file, "oggenc could not be started; it comes with the package vorbis-tools", error);
        }
    }
}
