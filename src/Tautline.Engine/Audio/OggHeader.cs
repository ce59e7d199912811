using System.Buffers.Binary;

namespace Tautline.Engine.Audio;

/// <summary>Reads the format from the first page of an Ogg Vorbis file and the length from its last, which is far quicker than opening a decoder.</summary>
internal static class OggHeader
{
    private const int LongestPage = 65307;

    public static (int Channels, int SampleRate, int Frames) Read(string file)
    {
        using FileStream stream = File.OpenRead(Content.PathOf(file));
        Span<byte> head = stackalloc byte[44];
        if (stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length || !head[28..].StartsWith("\x01vorbis"u8))
            throw new ContentException(file, "the first page is not an Ogg Vorbis header");

        var tail = new byte[Math.Min(stream.Length, LongestPage)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        int lastPage = tail.AsSpan().LastIndexOf("OggS\0\x04"u8);
        if (lastPage < 0 || lastPage + 14 > tail.Length)
            throw new ContentException(file, "the last page is missing");
        return (head[39], BinaryPrimitives.ReadInt32LittleEndian(head[40..]), (int)BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + 6)));
    }
}
