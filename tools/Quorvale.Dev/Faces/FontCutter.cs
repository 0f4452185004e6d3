using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Dev.Faces;

/// <summary>
/// Cuts the theme's companion faces from their families' packages down to the letters that the texts use, so that the
/// faces of the ideographic scripts, which hold tens of thousands of letters, ship as a few hundred kilobytes.
/// </summary>
internal sealed partial class FontCutter(string contentFolder)
{
    // The families' packages, as the faces of content/fonts came to the game.
    private static readonly Dictionary<string, string> Packages = new()
    {
        ["IBMPlexMono"] = "0.4.1",
        ["KleeOne"] = "0.4.1",
        ["MaShanZheng"] = "0.4.3",
        ["NanumPenScript"] = "0.4.0",
        ["NotoSansJP"] = "0.4.3",
        ["NotoSansKR"] = "0.4.3",
        ["NotoSansSC"] = "0.4.3",
        ["NotoSerifJP"] = "0.4.3",
        ["NotoSerifKR"] = "0.4.3",
        ["NotoSerifSC"] = "0.4.3",
    };

    private static readonly string Cache = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        ".cache",
        "quorvale-fonts"
    );

    /// <summary>Every companion of the theme's faces.</summary>
    public static IEnumerable<Font> Companions =>
        Fonts.All.SelectMany(face => face.Companions).DistinctBy(face => face.FileName);

    /// <summary>Writes every companion anew, each with the letters that its language's texts and dates use.</summary>
    public IEnumerable<string> CutAll(TextDatabase table)
    {
        var sets = LetterSets.Of(table);
        foreach (var face in Companions)
        {
            var letters = face.Language == "" ? sets.Alphabetic : sets.For(face.Language);
            yield return Cut(face.FileName, letters);
        }
    }

    private string Cut(string fileName, string letters)
    {
        var family = fileName.Split('_')[0];
        var package = Unpack(family);
        var source = Path.Combine(package, fileName.Split('_')[1], $"{fileName}.ttf");
        var output = Path.Combine(contentFolder, "fonts", $"{fileName}.ttf");
        var list = Path.Combine(Path.GetTempPath(), $"quorvale-{fileName}.txt");
        File.WriteAllText(list, letters, Encoding.UTF8);
        try
        {
            Run(
                "pyftsubset",
                source,
                $"--text-file={list}",
                $"--output-file={output}",
                "--no-hinting",
                "--name-IDs=*",
                "--notdef-outline"
            );
        }
        finally
        {
            File.Delete(list);
        }
        File.Copy(
            Path.Combine(package, "LICENSE_FONT"),
            Path.Combine(contentFolder, "fonts", $"OFL-{Kebab(family)}.txt"),
            true
        );
        return $"{fileName}: {letters.EnumerateRunes().Count()} letters, {new FileInfo(output).Length / 1024} KB";
    }

    /// <summary>The family's package, fetched once into a cache outside the checkout.</summary>
    private static string Unpack(string family)
    {
        var version =
            Packages.GetValueOrDefault(family)
            ?? throw new InvalidOperationException($"No package is known for {family}.");
        var name = $"{Kebab(family)}-{version}";
        var folder = Path.Combine(Cache, name);
        if (Directory.Exists(folder))
            return Path.Combine(folder, "package");

        Directory.CreateDirectory(Cache);
        Run("npm", "pack", $"@expo-google-fonts/{Kebab(family)}@{version}", "--pack-destination", Cache, "--silent");
        var archive = Path.Combine(Cache, $"expo-google-fonts-{name}.tgz");
        Directory.CreateDirectory(folder);
        Run("tar", "xzf", archive, "-C", folder);
        File.Delete(archive);
        return Path.Combine(folder, "package");
    }

    private static string Kebab(string family) => Words().Replace(family, "-$1").TrimStart('-').ToLowerInvariant();

    private static void Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true }
            )!;
            var complaints = process.StandardError.ReadToEndAsync();
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"{program} failed: {complaints.Result}");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException(
                $"{program} is missing. On Debian or Ubuntu: sudo apt-get install fonttools npm"
            );
        }
    }

    // A capital that begins a word: "NotoSansJP" is noto-sans-jp, "IBMPlexMono" ibm-plex-mono.
    [GeneratedRegex("((?<=[a-z])[A-Z]|[A-Z](?=[a-z]))")]
    private static partial Regex Words();
}
