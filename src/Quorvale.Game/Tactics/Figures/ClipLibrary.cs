/*
 * Parses two text files into poses and clips and hands them out by name. Poses are read first,
 * because the keys of a clip are resolved to pose edits while it is parsed. Within either file,
 * whatever an entry builds on has to stand above it. Load shares one library for each kind of gun,
 * and the two differ only in which pose entries they accept.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Quorvale.Engine.Assets;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>The figure's poses and clips, as read from their two files.</summary>
public sealed partial class ClipLibrary
{
    public const string ClipFile = "tacticsshared/figure.clips";

    private const string PoseFile = "tacticsshared/figure.poses";
    private const string Lean = "lean";

    /// <summary>
    /// The words that the files use for channels. Any other word before '=' or '+' throws when
    /// ReadEdits looks it up.
    /// </summary>
    private static readonly Dictionary<string, Channel> Channels = new()
    {
        ["at"] = Channel.At,
        ["face"] = Channel.Face,
        ["hips"] = Channel.Hips,
        ["body"] = Channel.Body,
        ["spine"] = Channel.Spine,
        ["head"] = Channel.Head,
        ["lh"] = Channel.LeftHand,
        ["rh"] = Channel.RightHand,
        ["grip"] = Channel.Grip,
        ["lf"] = Channel.LeftFoot,
        ["rf"] = Channel.RightFoot,
    };

    private readonly Dictionary<string, PoseEdit[]> poses = [];
    /// <summary>
    /// Keeps the order of the file. A clip name used twice throws, whereas a repeated pose replaces
    /// the earlier one.
    /// </summary>
    private readonly OrderedDictionary<string, Clip> clips = [];

    private ClipLibrary(ContentStore content, bool forRifle)
    {
        foreach (var words in Entries(content, PoseFile).Select(Words))
        {
            // A dotted name is read only for the rifle and stored under the part before the dot.
            // With "aim" followed by "aim.rifle", the rifle library keeps the second and the
            // pistol library the first, so the dotted entry has to come later.
            var name = words[0].Split('.');
            if (name.Length == 1 || forRifle)
                poses[name[0]] = [.. words.Skip(1).SelectMany(ReadEdits)];
        }
        // Select is lazy, so each clip is stored before the next is parsed. "mirrors" relies on
        // this to find its original.
        foreach (var clip in Entries(content, ClipFile).Select(ReadClip))
            clips.Add(clip.Name, clip);
    }

    public IEnumerable<Clip> Clips => clips.Values;

    public Clip this[string name] => clips[name];

    public static ClipLibrary Load(bool forRifle)
    {
        var content = ContentStore.Current;
        return content.Shared(forRifle ? "rifle" : "pistol", () => new ClipLibrary(content, forRifle));
    }

    public PoseEdit[] GetPose(string name) =>
        poses.GetValueOrDefault(name) ?? throw new FormatException($"content/{PoseFile} has no pose '{name}' yet.");

    /// <summary>An indented line carries on the entry above it with another key.</summary>
    private static IEnumerable<string> Entries(ContentStore content, string file) =>
        Continuation()
            .Replace(content.ReadText(file), "|")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(line => line[0] != '#');

    /// <summary>
    /// Needs at least one space after the line break; a tab does not count. Joining comes before
    /// comments are dropped, so lines indented under a '#' line vanish with it.
    /// </summary>
    [GeneratedRegex(@"\r?\n +")]
    private static partial Regex Continuation();

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The number of parts counts too: "loop" is known, but "loop=1" throws.
    /// </summary>
    private static Clip WithOption(Clip clip, string option) =>
        option.Split('=') switch
        {
            ["loop"] => clip with { Loops = true },
            ["loose"] => clip with { IsLoose = true },
            ["linear"] => clip with { IsLinear = true },
            ["paced"] => clip with { IsPaced = true },
            ["tag", var tag] => clip with { Tag = tag },
            ["next", var next] => clip with { Next = next },
            ["move", var units] => clip with { Move = Number(units) },
            ["turn", var degrees] => clip with { Turn = Number(degrees) },
            _ => throw new FormatException($"The clip {clip.Name} has the unknown option '{option}'."),
        };

    private static bool IsEvent(string word) => word[0] == '!';

    private static IEnumerable<ClipEvent> ReadEvents(string[] moment) =>
        from word in moment.Where(IsEvent)
        let parts = word[1..].Split('=')
        select new ClipEvent(Number(moment[0]), parts[0], parts.ElementAtOrDefault(1) ?? "");

    private Clip ReadClip(string entry)
    {
        if (Words(entry) is [var name, "mirrors", var original])
            return clips[original].Mirrored(name);

        // A clip that is not a mirror needs its colon even if it has no keys, or halves[1] fails.
        var halves = entry.Split(':');
        var header = Words(halves[0]);
        var clip = header.Skip(2).Aggregate(new Clip(header[0], Number(header[1])), WithOption);
        var moments = halves[1].Split('|').Select(Words).Where(words => words.Length > 0).ToList();

        // A moment with nothing but events is no key.
        var keys = moments.Where(words => words.Length == 1 || !words.Skip(1).All(IsEvent)).Select(ReadKey).ToList();
        // Clip.Sample reads at least two keys, in ascending order, from 0 to 1. Missing ends are
        // filled in here: an empty key means the bare posture, and a loop repeats its first key at
        // 1 so that it closes without a jump. A loop with keys at 0 and 0.5 thus gets a third at
        // 1.
        if (keys is not [{ Time: 0 }, ..])
            keys.Insert(0, new(0, []));
        if (keys[^1].Time < 1)
            keys.Add(clip.Loops ? keys[0] with { Time = 1 } : new(1, []));
        return clip with { Keys = [.. keys], Events = [.. moments.SelectMany(ReadEvents)] };
    }

    private ClipKey ReadKey(string[] words) =>
        new(
            Number(words[0]),
            [.. words.Skip(1).Where(word => !IsEvent(word) && word != Lean).SelectMany(ReadEdits)],
            words.Contains(Lean)
        );

    /// <summary>
    /// Takes three forms: "~aim" is the pose mirrored, "aim" the pose as it is, and "head=0,10,0" a
    /// single edit, which adds to the channel instead of setting it if written with '+'.
    /// </summary>
    private IEnumerable<PoseEdit> ReadEdits(string word)
    {
        if (word[0] == '~')
            return GetPose(word[1..]).Select(edit => edit.Mirrored());
        if (word.Split('=', '+') is not [var channel, var numbers])
            return GetPose(word);
        return [new(Channels[channel], new([.. numbers.Split(',').Select(Number)]), Adds: word.Contains('+'))];
    }
}
