/*
 * Checks how ContentStore lays several folders over one another and which paths it accepts, using
 * temporary folders filled from name and text pairs.
 */
using Quorvale.Engine.Assets;

namespace Quorvale.Tests.Engine;

public class ContentStoreTests
{
    [Fact]
    public void ALaterFolderHidesAnEarlierOnesFilesAndNamesIgnoreCase()
    {
        using var shipped = new TemporaryContent(
            ("data/a.json", "shipped"),
            ("data/deep/b.json", "b"),
            ("data/c.txt", "c"),
            ("top.json", "top")
        );
        using var added = new TemporaryContent(("Data/A.json", "added"), ("data/more/d.json", "d"));
        var store = new ContentStore(shipped.Root, added.Root);

        Assert.Equal(("added", "b"), (store.ReadText("DATA/a.JSON"), store.ReadText("data/Deep/b.json")));
        // Files goes down into subfolders, while FilesIn lists only the folder itself. Names come
        // back as the first folder spells them.
        Assert.Equal(["data/a.json", "data/deep/b.json", "data/more/d.json"], store.Files("data", ".json"));
        Assert.Equal(["data/a.json", "data/c.txt"], store.FilesIn("data"));
        Assert.Equal(["data/deep", "data/more"], store.Folders("Data"));
        // Six files were written, but the two spellings of a.json count as one.
        Assert.Equal(5, store.Files("").Count);
    }

    /// <summary>
    /// Paths with dots are refused even though top.json exists, and a folder does not count as a
    /// file.
    /// </summary>
    [Theory]
    [InlineData("data/../top.json")]
    [InlineData("../top.json")]
    [InlineData("data/")]
    [InlineData("data")]
    [InlineData("missing/a.json")]
    public void OnlyAListedFileIsFound(string path)
    {
        using var content = new TemporaryContent(("data/a.json", "a"), ("top.json", "top"));

        Assert.False(content.Store.Exists(path));
        Assert.Throws<FileNotFoundException>(() => content.Store.ReadText(path));
    }
}
