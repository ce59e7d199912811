/*
 * Takes the channels and sample rate from fixed places in the first page and the length from the
 * position field of the last one, so no audio is decoded.
 */
using System.Buffers.Binary;

namespace Tautline.Engine.Audio;

/// <summary>Reads an Ogg Vorbis file's format and length from its first and last pages, far quicker than a decoder.</summary>
internal static class OggHeader
{
    /// <summary>
    /// 27 bytes of header, 255 segment sizes and 255 segments of 255 bytes: 27 + 255 + 65025.
    /// </summary>
    private const int LongestPage = 65307;

    private static ReadOnlySpan<byte> LastPage => "OggS\0\x04"u8;

    private static ReadOnlySpan<byte> LastPageWithCarriedPacket => "OggS\0\x05"u8;

    public static (int Channels, int SampleRate, int Frames) Read(string file)
    {
        using FileStream stream = File.OpenRead(Content.PathOf(file));
        Span<byte> head = stackalloc byte[44];
        int read = stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        if (read < head.Length || !head[28..].StartsWith("\x01vorbis"u8))
            throw new ContentException(file, "the first page is not an Ogg Vorbis header");

        var tail = new byte[Math.Min(stream.Length, LongestPage)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        // A search that finds nothing gives -1, so the later match wins and a negative result
        // means neither was there.
        int lastPage = Math.Max(tail.AsSpan().LastIndexOf(LastPage), tail.AsSpan().LastIndexOf(LastPageWithCarriedPacket));
        // The position field starts 6 bytes into the page and takes 8, hence 14.
        if (lastPage < 0 || lastPage + 14 > tail.Length)
            throw new ContentException(file, "the last page is missing");
        int frames = (int)BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + 6));
        return (head[39], BinaryPrimitives.ReadInt32LittleEndian(head[40..]), frames);
    }
}
