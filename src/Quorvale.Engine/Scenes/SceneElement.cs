namespace Quorvale.Engine.Scenes;

/// <summary>What objects and components share: the life-cycle hooks, routines, and searches of the tree.</summary>
public abstract class SceneElement
{
    private bool created;
    private bool started;

    /// <summary>The object itself, or the one that carries this component.</summary>
    public abstract SceneObject Object { get; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lower orders update first; equal ones in the order they were enabled.</summary>
    protected internal virtual int UpdateOrder => 0;

    /// <summary>Routines belong to the epoch they started in, and end when it does.</summary>
    internal int RoutineEpoch { get; private set; }

    private protected abstract bool ShouldRun { get; }

    /// <summary>Removes this from the game at once. From then on it counts as none: see <see cref="Existence"/>.</summary>
    public abstract void Destroy();

    /// <summary>Runs the first step now and the rest in later steps, for as long as the object stays active.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Get<RoutineRunner>().Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>The object, if it is a <typeparamref name="T"/>, or else its first such component.</summary>
    public T? Get<T>()
        where T : class
    {
        if (Object is T self)
            return self;

        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match)
                return match;
        }
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Object} has no {typeof(T).Name}.");

    /// <summary>The nearest match, starting with this object.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Object.Parent?.FindAbove<T>();

    /// <summary>The first match, depth first, starting with this object.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class => AllBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>Every match, depth first, as the tree stands now; the tree may change while the list is walked.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Object.Collect(found, includeInactive);
        return found;
    }

    /// <summary>Once, when the object first becomes active. Children are created before their parents.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After routines and animation.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>A routine of this element threw, and has been logged and stopped: whatever waited on it waits for good.</summary>
    protected virtual void OnRoutineFailed() { }

    internal void Create()
    {
        if (created || IsDestroyed)
            return;

        created = true;
        Guard(static element => element.OnCreate());
    }

    internal void SyncRunning()
    {
        var shouldRun = created && !IsDestroyed && ShouldRun;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            World.Get<UpdateLoop>().Admit(this);
        Guard(shouldRun ? static element => element.OnEnable() : static element => element.OnDisable());
    }

    internal void Start()
    {
        if (started)
            return;

        started = true;
        Guard(static element => element.OnStart());
    }

    internal void Update() => Guard(static element => element.OnUpdate());

    internal void LateUpdate() => Guard(static element => element.OnLateUpdate());

    internal void RoutineFailed() => Guard(static element => element.OnRoutineFailed());

    internal void Retire()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopAllRoutines();
        SyncRunning();
        if (created)
            Guard(static element => element.OnDestroy());
    }

    private void Guard(Action<SceneElement> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
