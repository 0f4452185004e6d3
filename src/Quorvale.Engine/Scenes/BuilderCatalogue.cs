using System.Reflection;

namespace Quorvale.Engine.Scenes;

/// <summary>
/// Marks a static method that builds a dormant tree. It returns the root, or a component on the root, and may take the
/// name that it was asked for.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class BuilderAttribute(string[] names) : Attribute
{
    public IReadOnlyList<string> Names { get; } = names;
}

public sealed class TemplateAttribute(params string[] names) : BuilderAttribute(names);

public sealed class LevelAttribute(params string[] names) : BuilderAttribute(names);

/// <summary>Every builder of one kind in the program, by name in any case.</summary>
internal static class BuilderCatalogue<TAttribute>
    where TAttribute : BuilderAttribute
{
    private static readonly Dictionary<string, Func<SceneObject>> Builders = new(
        from method in BuilderMethods.All
        where method.IsDefined(typeof(TAttribute), inherit: false)
        from name in method.GetCustomAttribute<TAttribute>()!.Names
        select KeyValuePair.Create(name, Bind(method, name)),
        StringComparer.OrdinalIgnoreCase
    );

    public static Func<SceneObject>? Find(string name) => Builders.GetValueOrDefault(name);

    // A delegate, since a battle builds dozens of templates and reflection without compiled code is slow to invoke.
    private static Func<SceneObject> Bind(MethodInfo method, string name)
    {
        if (method.GetParameters().Length == 0)
        {
            var build = method.CreateDelegate<Func<SceneElement>>();
            return () => build().Object;
        }
        var buildNamed = method.CreateDelegate<Func<string, SceneElement>>();
        return () => buildNamed(name).Object;
    }
}

/// <summary>The builders of every kind, found in one pass over the program, which is slow enough to be done once.</summary>
internal static class BuilderMethods
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static readonly MethodInfo[] All =
    [
        .. from assembly in AppDomain.CurrentDomain.GetAssemblies().Where(UsesEngine)
        from type in assembly.GetTypes()
        where !IsMadeByTheCompiler(type)
        from method in type.GetMethods(Statics)
        where method.IsDefined(typeof(BuilderAttribute), inherit: false)
        select method,
    ];

    // Closures and state machines, half of all types, which hold nothing that was written as a builder.
    private static bool IsMadeByTheCompiler(Type type) => type.Name.StartsWith('<');

    private static bool UsesEngine(Assembly assembly) =>
        assembly.GetReferencedAssemblies().Any(used => used.Name == typeof(World).Assembly.GetName().Name);
}
