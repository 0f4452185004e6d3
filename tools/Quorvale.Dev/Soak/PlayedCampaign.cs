using System.CommandLine;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using Quorvale.Dev.Play;

namespace Quorvale.Dev.Soak;

/// <summary>
/// The save of a campaign played with care to the eve of the siege, a snapshot of every finished day, so that runs can
/// start from mornings that a player reaches and not only from a new game moved to a day. When the rules have moved on,
/// <c>./dev soak played-save</c> plays it again.
/// </summary>
public static class PlayedCampaign
{
    public const int LastMorning = 39;
    private const int Seed = 2;
    private const string SaveFile = "Save.xml";
    private const string Resource = "PlayedCampaign.xml.gz";

    private static readonly Lazy<byte[]> Kept = new(Unpack);

    /// <summary>The bytes of Save.xml.</summary>
    public static byte[] Save => Kept.Value;

    public static Command Maker()
    {
        var command = new Command("played-save", "Plays the campaign that other runs start from, and keeps its save.");
        command.Hidden = true;
        command.SetAction(_ => Make());
        return command;
    }

    private static int Make([CallerFilePath] string here = "")
    {
        byte[] save = [];
        var result = new PlayRun(Seed).Run(player =>
        {
            var outcome = new Campaign(To: LastMorning).Play(player);
            save = player.Game.Files.Read(SaveFile) ?? [];
            return outcome;
        });
        Console.WriteLine(result);
        if (result.Outcome != "reached")
            return 1;
        using var packed = new GZipStream(
            File.Create(Path.Combine(Path.GetDirectoryName(here)!, Resource)),
            CompressionLevel.SmallestSize
        );
        packed.Write(save);
        return 0;
    }

    private static byte[] Unpack()
    {
        using var packed = new GZipStream(
            typeof(PlayedCampaign).Assembly.GetManifestResourceStream(Resource)!,
            CompressionMode.Decompress
        );
        using var save = new MemoryStream();
        packed.CopyTo(save);
        return save.ToArray();
    }
}
