namespace Quorvale.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/> on the step clock. Deactivating its object puts it back at the start with every
/// parameter at zero. A parameter or state that the graph does not declare is a fault.
/// </summary>
public sealed class Animator : Component
{
    private const float WaitTimeoutSeconds = 60;

    private readonly Dictionary<string, int> parameterIndices;
    private readonly float[] values;
    private readonly LayerPlayback[] layers;

    public Animator(AnimatorGraph graph)
    {
        parameterIndices = graph.AllParameters.Index().ToDictionary(named => named.Item, named => named.Index);
        values = new float[parameterIndices.Count];
        layers = [.. graph.AllLayers.Select(layer => new LayerPlayback(this, layer))];
    }

    /// <summary>Raised after every step, when the layers and the root motion are up to date.</summary>
    public event Action? Advanced;

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while the time scale is 0.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Moves the object by the root motion; otherwise that is left to whoever reads it.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>The last step's root motion, in world space.</summary>
    public Vector3 DeltaPosition { get; private set; }

    public float DeltaYaw { get; private set; }

    /// <summary>Counts the changes to the parameters, so that a layer asks its conditions again only after one.</summary>
    internal int Changes { get; private set; }

    public IReadOnlyList<LayerPlayback> Layers => layers;

    public AnimatorState State => layers[0].State;

    /// <summary>The base layer's progress through its state. It runs on past 1, by one for each loop.</summary>
    public float NormalizedTime => layers[0].Time;

    private float Delta => Unscaled ? Time.UnscaledDelta : Time.Delta;

    public bool Has(string parameter) => parameterIndices.ContainsKey(parameter);

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetInt(string parameter, int value) => SetFloat(parameter, value);

    public void SetTrigger(string parameter) => SetBool(parameter, true);

    public void ResetTrigger(string parameter) => SetBool(parameter, false);

    public void SetFloat(string parameter, float value)
    {
        if (IndexOf(parameter) is >= 0 and var index)
            Write(index, value);
    }

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public int GetInt(string parameter) => (int)GetFloat(parameter);

    public float GetFloat(string parameter) => IndexOf(parameter) is >= 0 and var index ? values[index] : 0;

    /// <summary>Whether the base layer is in the state, and not still blending into it.</summary>
    public bool IsIn(string state) => layers[0].IsIn(state);

    /// <summary>Jumps into a state. Events before <paramref name="normalizedTime"/> are passed over.</summary>
    public void Play(string state, float normalizedTime = 0) => layers[0].Play(state, normalizedTime);

    /// <summary>Waits until <see cref="IsIn"/> the state. Not getting there is a fault, after which the wait ends.</summary>
    public Wait Reaches(string state) => Wait.For(WaitFor(state));

    protected override void OnEnable()
    {
        World.Get<Player>().Animators.Add(this);
        foreach (var layer in layers)
            layer.ApplyTweens();
    }

    protected override void OnDisable()
    {
        if (Object.IsActiveInHierarchy)
            return;

        Array.Clear(values);
        Changes++;
        foreach (var layer in layers)
            layer.Rewind();
    }

    internal void AddRootMotion(AnimatorState state, float seconds)
    {
        if (state.RootVelocity != Vector3.Zero)
            DeltaPosition += Object.Rotation.Rotate(state.RootVelocity * seconds);
        DeltaYaw += state.RootTurn * seconds;
    }

    /// <summary>Where a declared parameter is kept, for the layers, which read theirs every step; -1 for none.</summary>
    internal int IndexOf(string parameter)
    {
        if (parameterIndices.TryGetValue(parameter, out var index))
            return index;
        Log.Fault($"{this} has no parameter '{parameter}'.");
        return -1;
    }

    internal float ValueAt(int index) => values[index];

    internal void ResetAt(int index) => Write(index, 0);

    private void Write(int index, float value)
    {
        if (BitConverter.SingleToInt32Bits(values[index]) != BitConverter.SingleToInt32Bits(value))
            Changes++;
        values[index] = value;
    }

    private IEnumerable<Wait> WaitFor(string state)
    {
        for (var waited = 0f; !IsIn(state); waited += Delta)
        {
            if (waited > WaitTimeoutSeconds)
            {
                Log.Fault($"{this} never reached '{state}'; it is in '{State.Name}'.");
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    private void Advance()
    {
        (DeltaPosition, DeltaYaw) = (Vector3.Zero, 0);
        foreach (var layer in layers)
            layer.Advance(Delta * Speed, movesRoot: layer == layers[0]);

        if (ApplyRootMotion)
        {
            Object.Position += DeltaPosition;
            Object.Rotation *= Rotations.FromYaw(DeltaYaw);
        }
        Advanced?.Invoke();
    }

    private sealed class Player : IStepSystem
    {
        public readonly RunningList<Animator> Animators = new();

        public StepPhase Phase => StepPhase.Animation;

        public void Step() => Animators.ForEach(static animator => AdvanceGuarded(animator));

        private static void AdvanceGuarded(Animator animator)
        {
            try
            {
                animator.Advance();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animator);
            }
        }
    }
}
