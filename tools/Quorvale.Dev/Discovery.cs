namespace Quorvale.Dev;

/// <summary>Commands, checks, shots, benchmarks and drivers are found by their type: a feature only adds a file.</summary>
public static class Discovery
{
    /// <summary>A new instance of every concrete <typeparamref name="T"/> of the tool, in order of name.</summary>
    public static List<T> All<T>() =>
        [
            .. typeof(Discovery)
                .Assembly.GetTypes()
                .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!),
        ];
}
