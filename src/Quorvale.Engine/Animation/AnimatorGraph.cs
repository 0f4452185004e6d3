namespace Quorvale.Engine.Animation;

/// <summary>A state machine, which starts in its first state.</summary>
public class AnimatorLayer
{
    public required IReadOnlyList<AnimatorState> States { get; init; }

    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    /// <summary>A layer of no weight runs, but applies no tweens.</summary>
    public float Weight { get; init; } = 1;
}

/// <summary>An animator's base layer, and the layers above it.</summary>
public sealed class AnimatorGraph : AnimatorLayer
{
    public IReadOnlyList<AnimatorLayer> Layers { get; init; } = [];

    /// <summary>Parameters that only code reads. Those that a transition or a state names are declared by that.</summary>
    public IReadOnlyList<string> Parameters { get; init; } = [];

    internal IEnumerable<AnimatorLayer> AllLayers => Layers.Prepend(this);

    internal IEnumerable<string> AllParameters =>
        AllLayers
            .SelectMany(layer => layer.Transitions)
            .SelectMany(transition => transition.Conditions, (_, condition) => condition.Parameter)
            .Concat(AllLayers.SelectMany(layer => layer.States, (_, state) => state.SpeedParameter).OfType<string>())
            .Concat(Parameters)
            .Distinct();
}
