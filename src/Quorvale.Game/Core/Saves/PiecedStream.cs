namespace Quorvale.Game.Core.Saves;

/// <summary>
/// A stream that is only written to, and then taken whole. It grows a piece at a time, each small enough to stay out
/// of the large object heap, where a memory stream would copy all it holds into a fresh array at every doubling: for a
/// long campaign that copying, and the fresh memory it touches, took as long as writing the XML.
/// </summary>
internal sealed class PiecedStream : Stream
{
    private const int PieceSize = 1 << 16;

    private readonly List<byte[]> pieces = [];
    private int usedOfLast = PieceSize;
    private long length;

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => length;

    public override long Position
    {
        get => length;
        set => throw new NotSupportedException();
    }

    public byte[] ToArray()
    {
        var whole = GC.AllocateUninitializedArray<byte>(checked((int)length));
        var at = 0;
        foreach (var piece in pieces)
        {
            var count = Math.Min(piece.Length, whole.Length - at);
            piece.AsSpan(0, count).CopyTo(whole.AsSpan(at));
            at += count;
        }
        return whole;
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        while (!buffer.IsEmpty)
        {
            if (usedOfLast == PieceSize)
            {
                pieces.Add(new byte[PieceSize]);
                usedOfLast = 0;
            }
            var count = Math.Min(buffer.Length, PieceSize - usedOfLast);
            buffer[..count].CopyTo(pieces[^1].AsSpan(usedOfLast));
            usedOfLast += count;
            length += count;
            buffer = buffer[count..];
        }
    }

    public override void Flush() { }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();
}
