using System.Buffers;
using System.Collections.Concurrent;

namespace Quorvale.Engine.Assets;

/// <summary>
/// A folder of content. Paths use '/', ignore case, and are only ever looked up in the lists of the folders' files,
/// so no name can reach outside the folder. Each folder is listed when it is first wanted, so that opening a store costs
/// nothing and the game lists only the folders that it reads.
/// </summary>
public sealed class ContentStore
{
    private static readonly Lazy<ContentStore> ShippedStore = new(() => new ContentStore(FindShippedFolder()));

    private readonly string[] folders;
    private readonly ConcurrentDictionary<string, Lazy<ContentFolder?>> listed = new(StringComparer.OrdinalIgnoreCase);

    // Where each path that was asked after is, or null; the tables ask after the same pictures and sounds in every world.
    private readonly ConcurrentDictionary<string, string?> found = new(StringComparer.OrdinalIgnoreCase);

    // By type and then by name: the framework's own code serves these, where a dictionary keyed by a pair of them
    // would be compiled anew as the game starts.
    private readonly ConcurrentDictionary<Type, ConcurrentDictionary<string, object>> parsed = new();

    /// <summary>Files of a later folder hide those of an earlier one.</summary>
    public ContentStore(params string[] folders)
    {
        Root = folders[0];
        this.folders = folders;
    }

    /// <summary>The content beside the program, or in the checkout that it was built in.</summary>
    public static ContentStore Shipped => ShippedStore.Value;

    /// <summary>The shipped content, unless there is a world and it was provided with other.</summary>
    public static ContentStore Current => (World.IsBound ? World.Find<ContentStore>() : null) ?? Shipped;

    public string Root { get; }

    public bool Exists(string path) => Find(path) is not null;

    /// <summary>The files at any depth of a folder ("" for all), in the same order on every system.</summary>
    public List<string> Files(string folder, string extension = "") =>
        Sorted(Gather(Listing(folder), extension, deep: true, []));

    /// <summary>The files directly in a folder, in the same order on every system.</summary>
    public List<string> FilesIn(string folder, string extension = "") =>
        Sorted(Gather(Listing(folder), extension, deep: false, []));

    /// <summary>The folders directly in a folder, in the same order on every system.</summary>
    public List<string> Folders(string folder) =>
        Listing(folder) is { } listing ? Sorted([.. listing.Folders.Keys.Select(listing.PathOf)]) : [];

    public Stream Open(string path) => File.OpenRead(Locate(path));

    public string ReadText(string path) => File.ReadAllText(Locate(path));

    public byte[] ReadBytes(string path) => File.ReadAllBytes(Locate(path));

    /// <summary>
    /// What a parser makes of a file, whose bytes it is lent only for the call: the game starts by parsing hundreds of
    /// files, and copies of them all would cost it a collection of its memory.
    /// </summary>
    public T Read<T>(string path, Func<ReadOnlySpan<byte>, T> parse)
    {
        using var handle = File.OpenHandle(Locate(path));
        var length = checked((int)RandomAccess.GetLength(handle));
        var buffer = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            var filled = 0;
            while (
                filled < length
                && RandomAccess.Read(handle, buffer.AsSpan(filled, length - filled), filled) is > 0 and var read
            )
                filled += read;
            return parse(buffer.AsSpan(0, filled));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>Parses something once for every world that uses this store. The result must never change.</summary>
    public T Shared<T>(string key, Func<T> parse)
        where T : class =>
        (
            (Lazy<T>)
                parsed
                    .GetOrAdd(typeof(T), static _ => new())
                    .GetOrAdd(key, static (_, parse) => new Lazy<T>(parse), parse)
        ).Value;

    private static string FindShippedFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content))
                return content;
        }
        throw new DirectoryNotFoundException("The game's content folder is missing.");
    }

    private string Locate(string path) => Find(path) ?? throw new FileNotFoundException($"There is no content/{path}.");

    private string? Find(string path) =>
        found.GetOrAdd(
            path,
            static (path, store) =>
            {
                var slash = path.LastIndexOf('/');
                return store.Listing(slash < 0 ? "" : path[..slash])?.Files.GetValueOrDefault(path[(slash + 1)..]);
            },
            this
        );

    private List<string> Gather(ContentFolder? folder, string extension, bool deep, List<string> found)
    {
        if (folder is null)
            return found;
        foreach (var name in folder.Files.Keys)
        {
            if (name.EndsWith(extension, StringComparison.OrdinalIgnoreCase))
                found.Add(folder.PathOf(name));
        }
        if (deep)
        {
            foreach (var name in folder.Folders.Keys)
                Gather(Listing(folder.PathOf(name)), extension, deep, found);
        }
        return found;
    }

    /// <summary>The folder at that path, listed once; null when there is none.</summary>
    private ContentFolder? Listing(string path) =>
        listed.GetOrAdd(path, static (path, store) => new Lazy<ContentFolder?>(() => store.List(path)), this).Value;

    private ContentFolder? List(string path)
    {
        if (path.Length == 0)
            return new ContentFolder("", folders);
        var slash = path.LastIndexOf('/');
        return
            Listing(slash < 0 ? "" : path[..slash]) is { } parent
            && parent.Folders.TryGetValue(path[(slash + 1)..], out var places)
            ? new ContentFolder(parent.PathOf(Path.GetFileName(places[0])), places)
            : null;
    }

    private static List<string> Sorted(List<string> paths)
    {
        paths.Sort(StringComparer.Ordinal);
        return paths;
    }
}
