namespace Quorvale.Engine.Input;

/// <summary>Every named action, and the maps that feed them.</summary>
public sealed class ActionSet
{
    // The actions that widgets answer to.
    public const string Submit = nameof(Submit);
    public const string Cancel = nameof(Cancel);
    public const string Horizontal = nameof(Horizontal);
    public const string Vertical = nameof(Vertical);

    private readonly InputSystem input;
    private readonly Dictionary<string, InputAction> actions = [];

    internal ActionSet(InputSystem input) => this.input = input;

    /// <summary>Raised when the devices are up to date and before actions read them: the time to work out virtual controls.</summary>
    public event Action? Sampling;

    public List<ActionMap> Maps { get; } = [ActionMap.ForWidgets()];

    public InputAction this[string name] =>
        actions.TryGetValue(name, out var action) ? action : actions[name] = new InputAction();

    internal void Update()
    {
        Sampling?.Invoke();
        foreach (var action in actions.Values)
            action.BeginStep();
        foreach (var map in Maps)
            Sample(map);
        foreach (var action in actions.Values)
            action.EndStep();
    }

    private void Sample(ActionMap map)
    {
        foreach (var binding in map.Entries)
        {
            var value = binding.Control.Read(input) * binding.Sign;
            if (value != 0 && map.Enabled && !binding.Control.IsMuted(input))
                (binding.Target ??= this[binding.Action]).Feed(value, binding.LastValue);
            binding.LastValue = value;
        }
    }
}
