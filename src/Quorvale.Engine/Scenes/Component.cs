namespace Quorvale.Engine.Scenes;

/// <summary>A behaviour carried by a <see cref="SceneObject"/>.</summary>
public abstract class Component : SceneElement
{
    private SceneObject? owner;

    public sealed override SceneObject Object =>
        owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    /// <summary>A disabled component gets no updates. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    private protected sealed override bool ShouldRun => Enabled && owner is { IsActiveInHierarchy: true };

    /// <summary>Destroys this component alone; <c>Object.Destroy()</c> takes the whole object.</summary>
    public sealed override void Destroy()
    {
        Retire();
        owner?.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on {owner}";

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} cannot be put on a second object.");
        owner = target;
    }
}
