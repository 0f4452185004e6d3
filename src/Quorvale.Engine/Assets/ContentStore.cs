using System.Buffers;
using System.Collections.Concurrent;

namespace Quorvale.Engine.Assets;

/// <summary>
/// A folder of content. Paths use '/', ignore case, and are only ever looked up in the list of files made on opening,
/// so no name can reach outside the folder.
/// </summary>
public sealed class ContentStore
{
    private static readonly Lazy<ContentStore> ShippedStore = new(() => new ContentStore(FindShippedFolder()));

    private readonly Dictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);

    // By type and then by name: the framework's own code serves these, where a dictionary keyed by a pair of them
    // would be compiled anew as the game starts.
    private readonly ConcurrentDictionary<Type, ConcurrentDictionary<string, object>> parsed = new();

    /// <summary>Files of a later folder hide those of an earlier one.</summary>
    public ContentStore(params string[] folders)
    {
        Root = folders[0];
        foreach (var folder in folders)
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            files[Path.GetRelativePath(folder, file).Replace('\\', '/')] = file;
    }

    /// <summary>The content beside the program, or in the checkout that it was built in.</summary>
    public static ContentStore Shipped => ShippedStore.Value;

    /// <summary>The shipped content, unless there is a world and it was provided with other.</summary>
    public static ContentStore Current => (World.IsBound ? World.Find<ContentStore>() : null) ?? Shipped;

    public string Root { get; }

    public bool Exists(string path) => files.ContainsKey(path);

    /// <summary>The files at any depth of a folder ("" for all), in the same order on every system.</summary>
    public List<string> Files(string folder, string extension = "")
    {
        var prefix = folder.Length == 0 ? "" : folder + "/";
        return
        [
            .. files
                .Keys.Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                .Where(path => path.EndsWith(extension, StringComparison.OrdinalIgnoreCase))
                .Order(StringComparer.Ordinal),
        ];
    }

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

    private string Locate(string path) =>
        files.GetValueOrDefault(path) ?? throw new FileNotFoundException($"There is no content/{path}.");
}
