namespace Quorvale.Engine.Widgets;

/// <summary>A button that stays on or off. It has no look of its own.</summary>
public class Toggle : Button
{
    private bool isOn;

    public event Action<bool>? Changed;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            (field = value)?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shows a value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        if (on && Group != null)
            foreach (var other in Group.Members.Where(member => member != this).ToArray())
                other.IsOn = false;
    }

    protected override void OnClicked()
    {
        IsOn = !IsOn || Group is not null;
        base.OnClicked();
    }

    protected override void OnDestroy() => Group = null;
}

/// <summary>Toggles of which one is on at a time.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}
