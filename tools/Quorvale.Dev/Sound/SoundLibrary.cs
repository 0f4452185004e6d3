using System.Security.Cryptography;
using System.Text;
using Quorvale.Dev.Sound.Effects;
using Quorvale.Dev.Sound.Music;
using Quorvale.Engine.Assets;

namespace Quorvale.Dev.Sound;

/// <summary>Every effect and score of the game, and which of their Ogg files are out of date.</summary>
internal sealed class SoundLibrary
{
    private readonly string content;

    public SoundLibrary(string sources, string content)
    {
        this.content = content;
        var effects = new SourceBook(SourceBlock.ReadAll(sources, "*.sfx").SelectMany(block => block.Variants()));
        var scores = new SourceBook(SourceBlock.ReadAll(sources, "*.score"));
        Recordings =
        [
            .. effects.Published.Select(block => Effect.Parse(block, effects)),
            .. scores.Published.Select(block => ScoreReader.Read(block, scores)),
        ];
    }

    public IReadOnlyList<IRecording> Recordings { get; }

    public static SoundLibrary Shipped()
    {
        var content = ContentStore.Shipped.Root;
        return new SoundLibrary(Path.GetFullPath(Path.Combine(content, "..", "audio")), content);
    }

    public static string Fingerprint(IRecording recording) => Convert.ToHexStringLower(Hash(recording.Source), 0, 8);

    /// <summary>Chance that depends on a name alone, so that a sound comes out the same every time.</summary>
    public static Random ChanceFor(string name) => new(BitConverter.ToInt32(Hash(name)));

    public string PathOf(IRecording recording) => Path.Combine(content, recording.Folder, recording.Name + ".ogg");

    public IEnumerable<IRecording> Stale() =>
        Recordings.Where(recording => OggFile.ReadFingerprint(PathOf(recording)) != Fingerprint(recording));

    private static byte[] Hash(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
