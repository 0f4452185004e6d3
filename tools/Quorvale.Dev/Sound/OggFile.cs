using NVorbis;

namespace Quorvale.Dev.Sound;

/// <summary>Each file carries the fingerprint of its recipe as a comment, so there is no index to keep in step.</summary>
internal static class OggFile
{
    private const string Tag = "RECIPE";

    public static void Write(string path, Take take, string fingerprint)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Studio.Encode(take, $"{Tag}={fingerprint}"));
    }

    public static string? ReadFingerprint(string path)
    {
        if (!File.Exists(path))
            return null;
        using var reader = new VorbisReader(path);
        return reader.Tags.GetTagSingle(Tag);
    }
}
