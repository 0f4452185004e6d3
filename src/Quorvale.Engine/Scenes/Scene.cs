namespace Quorvale.Engine.Scenes;

/// <summary>The live objects of the current world.</summary>
public static class Scene
{
    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList => World.Get<Tree>().Roots;

    /// <summary>Brings a tree to life in the current level.</summary>
    public static T Add<T>(T root)
        where T : SceneObject
    {
        root.SetParent(null);
        return root;
    }

    /// <summary>Makes the object a root that survives every level change.</summary>
    public static T Keep<T>(T root)
        where T : SceneObject
    {
        root.SurvivesLevels = true;
        return Add(root);
    }

    /// <summary>Brings a component to life on an object of its own.</summary>
    public static T Host<T>(T component, bool keep = false)
        where T : Component
    {
        Add(new SceneObject(typeof(T).Name) { SurvivesLevels = keep, Components = [component] });
        return component;
    }

    public static T? Find<T>(bool includeInactive = false)
        where T : class => All<T>(includeInactive).FirstOrDefault();

    public static List<T> All<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (includeInactive || root.Active)
                root.Collect(found, includeInactive);
        }
        return found;
    }

    internal static void ClearLevel()
    {
        // An object's last words may create another.
        while (RootList.Find(root => !root.SurvivesLevels) is { } root)
            root.Destroy();
    }

    private sealed class Tree
    {
        public readonly List<SceneObject> Roots = [];
    }
}
