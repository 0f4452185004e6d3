namespace Quorvale.Engine.Widgets;

/// <summary>A button that stays on or off. It has no look of its own.</summary>
public class Toggle : Button
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Adds to <see cref="Changed"/> from an initialiser.</summary>
    public Action<bool> OnChange
    {
        init => Changed += value;
    }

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
        IsOn = !IsOn || Group is { AllowNone: false };
        base.OnClicked();
    }

    protected override void OnDestroy() => Group = null;
}

/// <summary>Toggles of which one is on at a time.</summary>
public sealed class ToggleGroup
{
    /// <summary>Clicking the one that is on switches it off.</summary>
    public bool AllowNone { get; init; }

    internal List<Toggle> Members { get; } = [];
}
