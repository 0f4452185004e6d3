using Quorvale.Engine.Animation;

namespace Quorvale.Game.UI.Lists;

/// <summary>One action of a context menu. It is carried out once its click has had time to show.</summary>
public class ListItemContextMenuItem(Action? action = null) : ListUIItem
{
    private const float ClickSeconds = 0.3f;

    public event Action? OnClickEvent = action;

    private Widget? Menu => FindAbove<ListItemContextMenu>()?.Get<Widget>();

    public override void OnClick()
    {
        Get<Animator>()?.SetTrigger("Clicked");
        StartRoutine(ActAfterClick());
    }

    public void DoClick()
    {
        FindAbove<ListItemContextMenu>()?.Owner.OrNull()?.OnItemSelected();
        OnClickEvent?.Invoke();
    }

    protected override void OnDisable() => Menu?.Interactable = true;

    // The whole menu waits, so that a second action cannot be slipped in behind the first.
    private IEnumerable<Wait> ActAfterClick()
    {
        Menu?.Interactable = false;
        yield return Wait.Seconds(ClickSeconds);
        DoClick();
    }
}
