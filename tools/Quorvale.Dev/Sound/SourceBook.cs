/*
 * Holds source blocks under names that ignore case and must be unique. Callers read a block
 * through Use, which can be nested when one block draws on another.
 */
namespace Quorvale.Dev.Sound;

/// <summary>Blocks by name. One whose name starts with _ is only an ingredient of others.</summary>
internal sealed class SourceBook
{
    private readonly Dictionary<string, SourceBlock> blocks = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<SourceBlock> inUse = [];

    public SourceBook(IEnumerable<SourceBlock> all)
    {
        foreach (var block in all)
            if (!blocks.TryAdd(block.Name, block))
                throw new SoundException($"{block.Place}: {block.Name} is already at {blocks[block.Name].Place}.");
    }

    public IEnumerable<SourceBlock> Published => blocks.Values.Where(block => !block.Name.StartsWith('_'));

    /// <summary>
    /// A block stays in inUse while its reader runs, so if A reads B and B reads A, the second
    /// request for A throws instead of recursing forever.
    /// </summary>
    public T Use<T>(string name, Func<SourceBlock, T> read)
    {
        var block = blocks.GetValueOrDefault(name) ?? throw new SoundException($"nothing is called '{name}'.");
        if (!inUse.Add(block))
            throw new SoundException($"'{name}' uses itself.");
        try
        {
            return read(block);
        }
        finally
        {
            inUse.Remove(block);
        }
    }
}
