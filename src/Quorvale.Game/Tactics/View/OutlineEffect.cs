using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Tactics.View;

/// <summary>A coloured line around its object, which shows through walls and fog.</summary>
public sealed class OutlineEffect : Component
{
    private const float Thickness = 4;

    private readonly OutlineEffectManager manager;
    private readonly Outline line = new() { SeesThrough = true, Width = Thickness };

    internal OutlineEffect(OutlineEffectManager manager, SceneObject outlined, SceneObject? additional)
    {
        this.manager = manager;
        line.Targets.AddRange(additional is null ? [outlined] : [outlined, additional]);
    }

    /// <summary>Whoever asked for it ends it. The others belong to the manager.</summary>
    public bool IsHandledManually { get; init; }

    public Color Color
    {
        get;
        set
        {
            field = value;
            UpdateColor();
        }
    }

    public void UpdateColor() => line.Color = Color.WithAlpha(Color.A * manager.Alpha);

    public void ClearOutline() => Destroy();

    internal void AttachTo(SceneObject outlined)
    {
        outlined.AddComponent(line);
        outlined.AddComponent(this);
    }

    protected override void OnDestroy()
    {
        manager.Forget(this);
        line.Destroy();
    }
}
