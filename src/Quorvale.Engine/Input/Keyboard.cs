namespace Quorvale.Engine.Input;

public sealed class Keyboard : ButtonSet<Key>
{
    /// <summary>The key pressed or auto-repeated in this step; there is never more than one.</summary>
    public Key Struck { get; internal set; }

    /// <summary>The text typed in this step, which follows <see cref="Struck"/>.</summary>
    public string Text { get; internal set; } = "";

    /// <summary>
    /// Set by a text field while it is being edited. The host then turns on the system's text entry, and the keys
    /// that edit text stop feeding actions.
    /// </summary>
    public bool IsTyping { get; set; }

    internal override void BeginStep()
    {
        base.BeginStep();
        Struck = Key.None;
        Text = "";
    }
}
