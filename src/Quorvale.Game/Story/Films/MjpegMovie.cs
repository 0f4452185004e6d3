/*
 * Indexes the frames of an AVI held in memory, and decodes one only when asked. The constructor
 * walks the chunks, with ReadChunks and ReadChunk calling each other to enter nested lists. Frames
 * are slices of the file's array, which must therefore stay unchanged.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Quorvale.Game.Story.Films;

/// <summary>The pictures of an AVI file whose video is motion JPEG.</summary>
internal sealed class MjpegMovie
{
    private const int TagLength = 4;
    private const int HeaderLength = 8;
    private const int DeepestList = 4;
    private const float MicrosecondsPerSecond = 1e6f;

    private readonly List<ReadOnlyMemory<byte>> frames = [];
    private float secondsPerFrame;

    /// <exception cref="InvalidDataException">It is no such file.</exception>
    public MjpegMovie(byte[] file)
    {
        if (file.Length > HeaderLength + TagLength && file.AsSpan(HeaderLength).StartsWith("AVI "u8))
            ReadChunks(file, depth: 0);
        if (frames.Count == 0 || secondsPerFrame <= 0)
            throw new InvalidDataException("The file is not a motion-JPEG AVI.");
    }

    /// <summary>
    /// At 0.04 seconds a frame, 1.01 seconds gives frame 25; times outside the film give its first
    /// or last frame.
    /// </summary>
    public int FrameAt(float seconds) => Math.Clamp((int)(seconds / secondsPerFrame), 0, frames.Count - 1);

    /// <summary>None if the frame is damaged.</summary>
    public SKImage? Decode(int frame) => SKImage.FromEncodedData(frames[frame].Span);

    private void ReadChunks(ReadOnlyMemory<byte> rest, int depth)
    {
        while (rest.Length >= HeaderLength)
        {
            // Capping the size at the bytes left lets a cut-off file end in a short chunk, and
            // keeps the value within an int.
            var size = (int)
                Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest.Span[TagLength..]), rest.Length - HeaderLength);
            ReadChunk(rest.Span[..TagLength], rest.Slice(HeaderLength, size), depth);

            // Chunks are padded to an even length.
            rest = rest[Math.Min(rest.Length, HeaderLength + size + size % 2)..];
        }
    }

    private void ReadChunk(ReadOnlySpan<byte> tag, ReadOnlyMemory<byte> body, int depth)
    {
        // An empty chunk repeats the previous frame, so that later frames keep their place in
        // time. In the main header the first field is microseconds per frame: 40000 becomes 0.04.
        if (tag.EndsWith("dc"u8) || tag.EndsWith("db"u8))
            frames.Add(body.IsEmpty ? frames.LastOrDefault() : body);
        else if (body.Length < TagLength)
            return;
        else if (tag.SequenceEqual("avih"u8))
            secondsPerFrame = BinaryPrimitives.ReadUInt32LittleEndian(body.Span) / MicrosecondsPerSecond;
        else if ((tag.SequenceEqual("RIFF"u8) || tag.SequenceEqual("LIST"u8)) && depth < DeepestList)
            ReadChunks(body[TagLength..], depth + 1);
    }
}
