namespace Quorvale.Engine.Scenes;

/// <summary>
/// A node of the scene tree. A tree is built dormant, with initialisers, and comes alive when it is added to the
/// <see cref="Scene"/> or to a live parent: by then every field is bound, and its hooks have run when the call returns.
/// </summary>
public partial class SceneObject(string? name = null) : SceneElement
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;

    public string Name
    {
        get => field ??= GetType().Name;
        set;
    } = name;

    public sealed override SceneObject Object => this;

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order. An initialiser appends to the children that a constructor has added.</summary>
    public IReadOnlyList<SceneObject> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                AddComponent(component);
        }
    }

    /// <summary>This object's own switch; see also <see cref="IsActiveInHierarchy"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    internal bool SurvivesLevels { get; set; }

    private protected sealed override bool ShouldRun => IsActiveInHierarchy;

    public T Add<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    public T AddComponent<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsActiveInHierarchy)
        {
            component.Create();
            component.SyncRunning();
        }
        return component;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of the level for none.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put inside itself.");

        var pose = keepWorldPose ? (Position, Rotation) : default;
        Detach();
        AttachTo(parent);
        if (keepWorldPose)
            (Position, Rotation) = pose;

        OnParentChanged(keepWorldPose);
        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public sealed override void Destroy()
    {
        if (IsDestroyed)
            return;

        List<SceneElement> elements = [];
        Collect(elements, includeInactive: true);
        Active = false;
        foreach (var element in elements)
            element.Retire();
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child came, went, changed places or was switched on or off. Dormant objects hear of it too.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged(bool keptWorldPose) { }

    /// <summary>Called as this object comes on or goes off with everything around it, before its elements hear of it.</summary>
    private protected virtual void OnActivityChanged(bool active) { }

    internal void Forget(Component component) => components.Remove(component);

    internal void Collect<T>(List<T> found, bool includeInactive)
    {
        if (this is T self)
            found.Add(self);

        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }

    private void AttachTo(SceneObject? parent)
    {
        Parent = parent;
        isRoot = parent is null;
        (parent?.children ?? Scene.RootList).Add(this);
        InvalidatePose();
        parent?.OnChildrenChanged();
    }

    private void Detach()
    {
        if (isRoot)
            Scene.RootList.Remove(this);

        var parent = Parent;
        (Parent, isRoot) = (null, false);
        parent?.children.Remove(this);
        parent?.OnChildrenChanged();
    }

    private void RefreshActivity()
    {
        var active = Active && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? isRoot);
        if (active == IsActiveInHierarchy)
            return;

        List<SceneElement> changed = [];
        Spread(active, changed);

        // Everything is created before anything is enabled, so that managers have registered themselves by then.
        foreach (var element in changed)
        {
            if (active)
                element.Create();
            else
                element.StopAllRoutines();
        }

        foreach (var element in changed)
            element.SyncRunning();
    }

    private void Spread(bool active, List<SceneElement> changed)
    {
        IsActiveInHierarchy = active;
        OnActivityChanged(active);
        foreach (var child in children)
        {
            if (child.IsActiveInHierarchy != (active && child.Active))
                child.Spread(active, changed);
        }

        changed.Add(this);
        changed.AddRange(components);
    }
}
