/*
 * Packs and unpacks byte arrays. Compress and Decompress differ only in the function and the words
 * that they give to Convert, which runs the function, logs both sizes and catches what it throws.
 * Only unpacking has a limit, so data that must be read back may not exceed MostBytes.
 */
using System.IO.Compression;

namespace Quorvale.Game.App.Diagnostics;

/// <summary>Raw DEFLATE, in memory. A failure is logged and gives null.</summary>
public static class MemoryCompressor
{
    public const int MostBytes = 10 * Mebibyte;

    private const int Mebibyte = 1 << 20;

    public static byte[]? Compress(byte[] data) => Convert(data, Deflate, "Compressed", "compressing");

    public static byte[]? Decompress(byte[] data) => Convert(data, Inflate, "Decompressed", "decompressing");

    private static byte[] Deflate(byte[] data)
    {
        var output = new MemoryStream();
        // The deflater writes its last bytes when it is disposed, so ToArray has to come after
        // this block.
        using (var deflater = new DeflateStream(output, CompressionMode.Compress))
            deflater.Write(data);
        return output.ToArray();
    }

    private static byte[] Inflate(byte[] data)
    {
        using var inflater = new DeflateStream(new MemoryStream(data), CompressionMode.Decompress);
        // One byte of room over the limit tells a full result from one that is too long:
        // 10,485,760 bytes pass, 10,485,761 throw.
        var output = new byte[MostBytes + 1];
        var length = inflater.ReadAtLeast(output, output.Length, throwOnEndOfStream: false);
        return length <= MostBytes
            ? output[..length]
            : throw new InvalidDataException($"It holds more than {MostBytes} bytes.");
    }

    private static byte[]? Convert(byte[] data, Func<byte[], byte[]> convert, string done, string doing)
    {
        try
        {
            var result = convert(data);
            Log.Info($"{done} save file from: {SizeOf(data)} MB to {SizeOf(result)} MB ");
            return result;
        }
        catch (Exception exception)
        {
            Log.Error($"Error {doing} the data in memory {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// The cast comes before the division and keeps the fraction: 524,288 bytes give 0.5.
    /// </summary>
    private static float SizeOf(byte[] data) => (float)data.Length / Mebibyte;
}
