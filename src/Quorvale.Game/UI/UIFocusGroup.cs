namespace Quorvale.Game.UI;

/// <summary>Answers one question for the controls under it: may they react to input now?</summary>
public class UIFocusGroup : Component
{
    public virtual bool HasFocus { get; set; }
}

/// <summary>A group that its owner switches on and off, and that otherwise follows the group around it.</summary>
public class SimpleFocusGroup : UIFocusGroup
{
    public bool IsActive { get; set; }

    /// <summary>The nearest group further up, unless another is given.</summary>
    public UIFocusGroup? ParentFocusGroup
    {
        get => field.OrNull() ?? Object.Parent?.FindAbove<UIFocusGroup>();
        set;
    }

    public override bool HasFocus => IsActive && (ParentFocusGroup?.HasFocus ?? true);
}
