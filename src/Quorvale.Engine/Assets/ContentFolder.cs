namespace Quorvale.Engine.Assets;

/// <summary>What one folder of a store holds, gathered from each of the store's folders that has it.</summary>
internal sealed class ContentFolder
{
    /// <param name="path">Its path in the store, as it is written on disk; "" for the top.</param>
    /// <param name="places">It in each of the store's folders that has it, the earlier first.</param>
    public ContentFolder(string path, IEnumerable<string> places)
    {
        Path = path;
        foreach (var place in places)
        {
            foreach (var file in Directory.EnumerateFiles(place))
                Files[System.IO.Path.GetFileName(file)] = file;
            foreach (var folder in Directory.EnumerateDirectories(place))
            {
                var name = System.IO.Path.GetFileName(folder);
                if (!Folders.TryGetValue(name, out var found))
                    Folders[name] = found = [];
                found.Add(folder);
            }
        }
    }

    public string Path { get; }

    /// <summary>Where each file is, by its name; a later folder's hides an earlier one's.</summary>
    public Dictionary<string, string> Files { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The places of each folder in it, by its name.</summary>
    public Dictionary<string, List<string>> Folders { get; } = new(StringComparer.OrdinalIgnoreCase);

    public string PathOf(string name) => Path.Length == 0 ? name : $"{Path}/{name}";
}
