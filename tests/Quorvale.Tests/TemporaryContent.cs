using Quorvale.Engine.Assets;

namespace Quorvale.Tests;

/// <summary>A content folder that holds only the given files. Single quotes stand for double ones.</summary>
public sealed class TemporaryContent : IDisposable
{
    public TemporaryContent(params (string Path, string Text)[] files)
    {
        foreach (var (path, text) in files)
        {
            var file = new FileInfo(Path.Combine(Root, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text.Replace('\'', '"'));
        }
        Store = new ContentStore(Root);
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("quorvale-").FullName;
    public ContentStore Store { get; }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
