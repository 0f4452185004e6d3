namespace Quorvale.Engine.Scenes;

/// <summary>A recipe for a tree of objects.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds a dormant copy.</summary>
    public SceneObject Build() => build();

    /// <summary>Builds a copy and brings it to life under the parent, or as a root of the level.</summary>
    public T Instantiate<T>(SceneObject? parent = null)
        where T : class
    {
        var root = Build();
        root.SetParent(parent);
        return root.Require<T>();
    }
}

/// <summary>The methods marked with <see cref="TemplateAttribute"/>.</summary>
public static class Templates
{
    public static Template? Find(string name) =>
        BuilderCatalogue<TemplateAttribute>.Find(name) is { } build ? new Template(name, build) : null;
}
