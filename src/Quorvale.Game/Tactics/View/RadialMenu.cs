using Quorvale.Game.Tactics.Battles.Actions;

namespace Quorvale.Game.Tactics.View;

// TODO(view): the menu itself, and the body-part menu. Until then it only holds what overwatch offers.
public sealed class RadialMenu
{
    private Action? cancelCallback;

    public static Vector2 CenterOffset => Vector2.Zero;

    public IReadOnlyList<TacticsAction> Actions { get; private set; } = [];
    public bool IsVisible => Actions.Count > 0;

    public void Show(IReadOnlyList<TacticsAction> actions, Action? onCancel) =>
        (Actions, cancelCallback) = (actions, onCancel);

    public void Pick(TacticsAction action)
    {
        Actions = [];
        action.Execute(null);
    }

    public void Cancel()
    {
        Actions = [];
        Callback.RunOnce(ref cancelCallback);
    }
}
