namespace Quorvale.Game.UI.Lists;

/// <summary>Keeps a button out of navigation and from holding the selection. Give it an action for the keys instead.</summary>
public class NoFocusButton : Component
{
    /// <summary>The one it is on, or the first below it, unless another is given.</summary>
    public Button Button
    {
        get => field ??= FindBelow<Button>(includeInactive: true) ?? Require<Button>();
        set;
    }

    public virtual void OnClick() { }

    protected override void OnCreate()
    {
        Button.Navigation = Navigation.None;
        Button.Clicked += OnClick;
    }

    protected override void OnLateUpdate()
    {
        if (Button.IsSelected)
            Selection.Clear();
    }
}
