namespace Quorvale.Engine.Input;

/// <summary>The gamepads that are plugged in. Any of them may play.</summary>
public sealed class Gamepads
{
    private readonly List<Gamepad> all = [];

    public event Action<Gamepad>? Connected;
    public event Action<Gamepad>? Disconnected;

    public IReadOnlyList<Gamepad> All => all;

    /// <summary>While false, gamepads are still tracked but feed no action.</summary>
    public bool Enabled { get; set; } = true;

    public Gamepad? LastUsed { get; internal set; }

    public Gamepad? Find(int id) => all.Find(pad => pad.Id == id);

    internal void BeginStep()
    {
        foreach (var pad in all)
            pad.BeginStep();
    }

    internal void Add(Gamepad pad)
    {
        if (Find(pad.Id) is not null)
            return;
        all.Add(pad);
        Connected?.Invoke(pad);
    }

    internal void Remove(int id)
    {
        if (Find(id) is not { } pad)
            return;
        all.Remove(pad);
        if (LastUsed == pad)
            LastUsed = null;
        Disconnected?.Invoke(pad);
    }
}
