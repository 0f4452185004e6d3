using System.Text.Json;
using Quorvale.Engine.Assets;

namespace Quorvale.Game.Data;

/// <summary>The rows of one folder of content/data, parsed once and shared by every world.</summary>
/// <param name="Errors">One for each file that could not be parsed, and so gave no rows.</param>
public sealed record StoredRows(IReadOnlyList<JsonRow> Rows, IReadOnlyList<string> Errors)
{
    /// <summary>The rows of one file of the store, which the parser reads itself.</summary>
    /// <param name="source">The file's name as an author finds it, beginning "content/".</param>
    public delegate IEnumerable<JsonRow> FileParser(string file, string source);

    /// <summary>The rows of a folder whose every file is an array of rows.</summary>
    /// <param name="first">Rows that are written elsewhere, and go before those of the files.</param>
    public static StoredRows Of(ContentStore store, string folder, Func<IEnumerable<JsonRow>>? first = null) =>
        Of(store, folder, (file, source) => store.Read(file, json => JsonRows.Parse(json, source)), first);

    /// <inheritdoc cref="Of(ContentStore, string, Func{IEnumerable{JsonRow}}?)"/>
    /// <param name="files">Those of the folder's files to read, when not all of them.</param>
    public static StoredRows Of(
        ContentStore store,
        string folder,
        FileParser parse,
        Func<IEnumerable<JsonRow>>? first = null,
        Func<IEnumerable<string>>? files = null
    ) =>
        store.Shared(
            folder,
            () => Read(files?.Invoke() ?? store.Files(folder, ".json"), parse, [.. first?.Invoke() ?? []])
        );

    private static StoredRows Read(IEnumerable<string> files, FileParser parse, List<JsonRow> rows)
    {
        List<string> errors = [];
        foreach (var file in files)
        {
            try
            {
                rows.AddRange(parse(file, $"content/{file}"));
            }
            catch (JsonException error)
            {
                errors.Add($"content/{file}: {error.Message}");
            }
        }
        return new StoredRows(rows, errors);
    }
}
