/*
 * Read matches the Vorbis identification header for channels and rate, then Frames seeks to the
 * end for the last granule position, so the stream must be seekable and start at the file's
 * beginning.
 */
using System.Buffers.Binary;

namespace Quorvale.Engine.Audio;

/// <summary>Reads a file's format from its first page and its length from its last, without waking a decoder.</summary>
internal static class OggHeader
{
    private const int FirstPageSize = 58;
    /// <summary>
    /// 27 header bytes, 255 segment lengths and 255 segments of 255 bytes: 27 + 255 + 65,025.
    /// </summary>
    private const int LargestPageSize = 65_307;
    private const int PageHeaderSize = 27;
    private const int GranuleOffset = 6;

    private static ReadOnlySpan<byte> PageMark => "OggS\0"u8;
    private static ReadOnlySpan<byte> FormatMark => "\u0001vorbis\0\0\0\0"u8;

    public static SoundFormat Read(Stream stream)
    {
        Span<byte> head = stackalloc byte[FirstPageSize];
        stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        // Leaving out 8 bytes keeps room after a match for the 5 bytes of channels and rate.
        var mark = head[..^sizeof(long)].IndexOf(FormatMark);
        if (!head.StartsWith(PageMark) || mark < 0)
            throw new InvalidDataException("Not an Ogg Vorbis file.");

        var fields = head[(mark + FormatMark.Length)..];
        var format = new SoundFormat(fields[0], BinaryPrimitives.ReadInt32LittleEndian(fields[1..]), Frames(stream));
        return format is { Channels: > 0, SampleRate: > 0, Frames: >= 0 }
            ? format
            : throw new InvalidDataException("The Ogg Vorbis file is damaged.");
    }

    private static long Frames(Stream stream)
    {
        var tail = new byte[Math.Min(stream.Length, LargestPageSize)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        // Cutting 22 bytes lets a mark match only where its whole 27-byte header fits.
        var lastPage = tail.AsSpan(..^(PageHeaderSize - PageMark.Length)).LastIndexOf(PageMark);
        // Without a page, -1 makes Read throw.
        return lastPage < 0 ? -1 : BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + GranuleOffset));
    }
}
