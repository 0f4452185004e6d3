namespace Quorvale.Engine.Drawing3D;

/// <summary>
/// A line around the joint silhouette of every mesh at or below its targets, even meshes whose renderer is disabled.
/// </summary>
public sealed class Outline : StageComponent
{
    /// <summary>Without any, the outline's own object.</summary>
    public List<SceneObject> Targets { get; init; } = [];

    public Color Color { get; set; } = new(0.05f, 0.08f, 0.14f);

    /// <summary>In pixels of a screen 1080 high.</summary>
    public float Width { get; set; } = 3;

    /// <summary>Shows through whatever stands in front. Without this it is an ink keyline on what is drawn.</summary>
    public bool SeesThrough { get; set; }

    /// <summary>Tints the parts of the silhouette that something else hides.</summary>
    public Color HiddenFill { get; set; } = Color.Clear;

    public void CollectMeshes(List<MeshRenderer> into)
    {
        if (Targets.Count == 0)
            Collect(Object, into);
        foreach (var target in Targets)
            Collect(target, into);
    }

    private void Collect(SceneObject node, List<MeshRenderer> into)
    {
        if (!node.Exists() || !node.IsActiveInHierarchy)
            return;
        foreach (var component in node.Components)
            if (component is MeshRenderer { Material.Blend: Blend.Opaque } mesh && (mesh.Enabled || SeesThrough))
                into.Add(mesh);
        foreach (var child in node.Children)
            Collect(child, into);
    }
}
