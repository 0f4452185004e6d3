/*
 * Checks on a real temporary folder that saves are replaced whole and that one copy of the game at
 * a time holds the folder. DiskFiles writes through a draft beside the target, FolderLock gives
 * out the hold, and SweepDrafts needs that hold before it removes old drafts. Each test gets its
 * own folder, which Dispose deletes with everything in it.
 */
using System.Diagnostics;
using Quorvale.Engine.Platform;

namespace Quorvale.Tests.Engine;

public sealed class DiskFilesTests : IDisposable
{
    private const string Name = "Save.xml";

    private readonly string folder = Directory.CreateTempSubdirectory("quorvale-files").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task TwoWritersNeverLeaveAReaderAnEmptyOrHalfFile()
    {
        // The two saves differ in both length and bytes, so an empty, cut or mixed file equals
        // neither of them.
        byte[][] games =
        [
            [.. Enumerable.Repeat((byte)1, 4000)],
            [.. Enumerable.Repeat((byte)2, 9000)],
        ];
        // Written before the writers start, so that the reader finds a file from its first look.
        new DiskFiles(folder).Write(Name, games[0]);
        var writers = games
            .Select(bytes =>
                Task.Run(() =>
                {
                    var files = new DiskFiles(folder);
                    for (var i = 0; i < 150; i++)
                        files.Write(Name, bytes);
                })
            )
            .ToArray();

        var reader = new DiskFiles(folder);
        var written = Task.WhenAll(writers);
        while (!written.IsCompleted)
            Assert.Contains(reader.Read(Name), games);
        // The loop ends even when a writer fails, and awaiting here brings its exception out.
        await written;

        Assert.Equal([Name], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void ALinkLyingWhereADraftGoesIsNeverWrittenThrough()
    {
        var victim = Path.Combine(folder, "victim");
        File.WriteAllText(victim, "kept");
        File.CreateSymbolicLink(Path.Combine(folder, Name + ".tmp"), victim);
        File.CreateSymbolicLink(Path.Combine(folder, Name + ".planted.tmp"), victim);

        new DiskFiles(folder).Write(Name, [1, 2]);
        // The first write picks a draft name of its own and succeeds. This one is made to use
        // "planted", meets the link of that name and must fail without following it.
        Assert.Throws<IOException>(() => new DiskFiles(folder, () => "planted").Write(Name, [3]));

        Assert.Equal("kept", File.ReadAllText(victim));
        Assert.Equal([1, 2], File.ReadAllBytes(Path.Combine(folder, Name)));
    }

    [Fact]
    public void OneCopyAtATimeHoldsAFolder()
    {
        using (var first = FolderLock.Take(folder))
        {
            Assert.NotNull(first);
            // Null means that somebody else holds the folder. The hold ends with the block, so the
            // next Take succeeds.
            Assert.Null(FolderLock.Take(folder));
        }
        using var again = FolderLock.Take(folder);
        Assert.NotNull(again);
    }

    [Fact]
    public void ALockThatCannotBeTakenIsRefusedRatherThanHeldEmpty()
    {
        // A folder in the lock file's place cannot be opened as a file. That must throw, since
        // null would wrongly say that another copy is running.
        Directory.CreateDirectory(Path.Combine(folder, FolderLock.Name));

        var refusal = Assert.Throws<FolderLockException>(() => FolderLock.Take(folder));

        Assert.Equal(Path.Combine(folder, FolderLock.Name), refusal.LockPath);
    }

    [Fact]
    public void ALockFileThatCannotBeWrittenStillKeepsASecondCopyOut()
    {
        var path = Path.Combine(folder, FolderLock.Name);
        File.WriteAllText(path, "");
        // As a backup's restore leaves it for a user; the superuser, whom no mode stops, meets an immutable file.
        var asRoot = Environment.UserName == "root";
        if (asRoot)
            Attributes("+i", path);
        else
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        try
        {
            using var first = FolderLock.Take(folder);
            Assert.NotNull(first);
            Assert.Null(FolderLock.Take(folder));
        }
        finally
        {
            // The immutable mark has to go even after a failure, or Dispose could not delete the
            // folder.
            if (asRoot)
                Attributes("-i", path);
        }

        static void Attributes(string change, string path)
        {
            using var process = Process.Start("chattr", [change, path]);
            process.WaitForExit();
            Assert.Equal(0, process.ExitCode);
        }
    }

    [Fact]
    public void TheCopyThatHoldsTheFolderSweepsAwayTheDraftsOfAnInterruptedWrite()
    {
        // These must survive: only a draft with a generated Guid between the file's name and .tmp
        // is swept away.
        string[] kept = ["Save.xml", "Notes.tmp", "Save.xml.tmp", "Save.xml.planted.tmp"];
        foreach (
            var name in kept.Append($"Save.xml.{Guid.NewGuid():N}.tmp").Append($"Settings.bin.{Guid.NewGuid():N}.tmp")
        )
            File.WriteAllText(Path.Combine(folder, name), "");

        using (var held = FolderLock.Take(folder)!)
            new DiskFiles(folder).SweepDrafts(held);

        // The lock file stays behind after its release. Both lists are sorted because the disk
        // promises no order.
        Assert.Equal(
            kept.Append(FolderLock.Name).Order(StringComparer.Ordinal),
            Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
    }

    [Fact]
    public void AFolderThatIsNotThereCannotBeFlushed()
    {
        // Flushing a folder that exists must pass without an exception.
        FolderSync.Flush(folder);
        Assert.Throws<DirectoryNotFoundException>(() => FolderSync.Flush(Path.Combine(folder, "gone")));
    }
}
