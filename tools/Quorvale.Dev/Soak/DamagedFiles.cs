/*
 * Plays a short campaign to get a good save and settings file, then loads a damaged copy of one of
 * them for each seed and counts the loads that throw. The seed picks the file and the kind of
 * damage. Each attempt has its own headless game, but parallel attempts share the two originals,
 * which must stay unchanged. A refused save passes, since only an exception counts as a failure.
 */
using System.Text;
using System.Text.RegularExpressions;
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Game.Core;
using Quorvale.Game.Core.Saves;
using Quorvale.Game.Data.Settings;

namespace Quorvale.Dev.Soak;

internal sealed partial class DamagedFiles : ISoak
{
    /// <summary>
    /// These go in as raw text, unescaped, so &lt;a/&gt; becomes a child element and &amp;x; an
    /// undeclared entity. 2147483647 is the largest int, and the row of nines overflows even 64
    /// bits.
    /// </summary>
    private static readonly string[] OddValues =
    [
        "",
        "-1",
        "2147483647",
        "99999999999999999999",
        "NaN",
        "true",
        "COP9999",
        "<a/>",
        "&x;",
    ];

    public string Name => "mutations";

    public string Description =>
        "Damages this many saves and settings files; each must load, or be refused, and never throw.";

    public int FullCount => 10_000;

    public int Run(int count)
    {
        var (save, settings) = Originals();
        return Enumerable.Range(0, count).AsParallel().Count(seed => !IsSurvived(seed, save, settings));
    }

    private static (byte[] Save, byte[] Settings) Originals()
    {
        using var game = new HeadlessGame();
        new Campaign(From: 5, To: 6).Play(new AutoPlayer(game));
        GameSettings.Current.Save();
        return (game.Files.Read("Save.xml")!, game.Files.Read("Settings.bin")!);
    }

    private static bool IsSurvived(int seed, byte[] save, byte[] settings)
    {
        using var game = new HeadlessGame(seed);
        try
        {
            // Seeds 0, 4 and 8 scramble the save, 2, 6 and 10 falsify it, and odd seeds scramble
            // the settings, which so get half the attempts.
            if (seed % 2 == 0)
                LoadSave(game, seed % 4 == 0 ? Scramble(save) : Falsify(save));
            else
                LoadSettings(game, Scramble(settings));
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"Mutation {seed}: {exception}");
            return false;
        }
    }

    private static void LoadSave(HeadlessGame game, byte[] bytes)
    {
        game.Files.Write("Save.xml", bytes);
        StorageResults? result = null;
        GameManager.TryLoadingProgress(outcome => result = outcome);
        // The callback must have run by now, as a result that is still null throws and counts as a
        // failure.
        if (result!.Value == StorageResults.Success)
            GameManager.LoadGame(GameManager.LastFinishedDay);
    }

    private static void LoadSettings(HeadlessGame game, byte[] bytes)
    {
        game.Files.Write("Settings.bin", bytes);
        GameSettings.Load();
    }

    /// <summary>Cuts the file short, or overwrites a few bytes.</summary>
    private static byte[] Scramble(byte[] original)
    {
        // The cut may fall at 0 and leave an empty file.
        if (Rng.Decor.Range(0, 4) == 0)
            return original[..Rng.Decor.Range(0, original.Length)];

        // Work on a copy, because other attempts are reading the same original.
        var bytes = original.ToArray();
        for (var left = Rng.Decor.Range(1, 5); left > 0; left--)
            bytes[Rng.Decor.Range(0, bytes.Length)] = (byte)Rng.Decor.Range(0, 256);
        return bytes;
    }

    /// <summary>Leaves the XML whole but puts nonsense in one of its values.</summary>
    private static byte[] Falsify(byte[] original)
    {
        var xml = Encoding.Unicode.GetString(original);
        var value = Rng.Decor.Pick<Match>(Value().Matches(xml));
        return Encoding.Unicode.GetBytes(
            xml.Remove(value.Index, value.Length).Insert(value.Index, Rng.Decor.Pick(OddValues))
        );
    }

    /// <summary>
    /// The lookarounds keep the tags out of the match, so in &lt;Day&gt;5&lt;/Day&gt; only the 5 is
    /// replaced.
    /// </summary>
    [GeneratedRegex(@"(?<=>)[^<>\s]+(?=</)")]
    private static partial Regex Value();
}
