namespace Quorvale.Engine.Drawing3D;

/// <summary>The 3D components that are enabled in a world, for whoever draws it.</summary>
public sealed class RenderStage
{
    private readonly List<StageComponent> fixtures = [];
    private readonly List<Renderer> renderers = [];

    public static RenderStage Current => World.Get<RenderStage>();

    public IReadOnlyList<Renderer> Renderers => renderers;

    /// <summary>The one that was enabled last.</summary>
    public T? Find<T>()
        where T : StageComponent
    {
        for (var i = fixtures.Count - 1; i >= 0; i--)
            if (fixtures[i] is T found)
                return found;
        return null;
    }

    public IEnumerable<T> FindAll<T>()
        where T : StageComponent => fixtures.OfType<T>();

    internal void Add(StageComponent component)
    {
        if (component is Renderer renderer)
            renderers.Add(renderer);
        else
            fixtures.Add(component);
    }

    internal void Remove(StageComponent component)
    {
        if (component is Renderer renderer)
            renderers.Remove(renderer);
        else
            fixtures.Remove(component);
    }
}

/// <summary>A component that takes part in the 3D picture while it is enabled.</summary>
public abstract class StageComponent : Component
{
    protected override void OnEnable() => RenderStage.Current.Add(this);

    protected override void OnDisable() => RenderStage.Current.Remove(this);
}
