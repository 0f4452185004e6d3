using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Battles.Actions;
using Quorvale.Game.Tactics.View.Menus;
using Quorvale.Game.UI;

namespace Quorvale.Game.Tactics.View;

/// <summary>
/// The ring of actions that opens over a target. A group opens a ring of its own, and a shot the body-part menu.
/// Whatever is picked is executed only once the ring has closed.
/// </summary>
public sealed class RadialMenu : Widget
{
    /// <summary>Where the target's feet are to be, from the middle of the screen in heights of it.</summary>
    public static readonly Vector2 CenterOffset = new(-0.1f, -0.06f);

    private readonly Stack<(IReadOnlyList<TacticsAction> Actions, TacticsAction? Parent, Vector2? Gap)> levels = new();
    private readonly ActionRing ring = new();
    private readonly BodyPartSelectionMenu bodyPartMenu = new();
    private Request? request;

    public RadialMenu()
    {
        Anchor = Anchor.Fill;
        Children = [ring, bodyPartMenu.Ring.With(bodyPartMenu)];
    }

    public bool IsVisible => request is not null;

    /// <summary>What the ring waits for, when it opens without the player having asked for it.</summary>
    public string? Prompt => request?.Prompt;

    /// <summary>The ring on show, which may be the body parts'.</summary>
    public ActionRing Ring => bodyPartMenu.IsVisible ? bodyPartMenu.Ring : ring;

    public bool CompletelyOpen => Ring.CompletelyOpen;
    public IReadOnlyList<TacticsAction> Actions => IsVisible ? levels.Peek().Actions : [];

    /// <summary>Ends in <paramref name="onCancel"/> or in the other two, each once.</summary>
    /// <param name="fakeExecution">Only reports the action. It does not hold in nested rings.</param>
    /// <param name="prompt">Says on the screen that the battle is waiting for the player.</param>
    public void Show(
        IReadOnlyList<TacticsAction> actions,
        Action? onCancel,
        Action? onExecutionStart = null,
        Action? onExecuted = null,
        bool fakeExecution = false,
        string? prompt = null
    )
    {
        request = new(onCancel, onExecutionStart, onExecuted, fakeExecution, prompt);
        levels.Clear();
        Descend(actions, null);
    }

    public void Pick(TacticsAction action) => Ring.Close(action);

    /// <summary>Goes back one level.</summary>
    public void Cancel() => Ring.Close(null);

    private void Descend(IReadOnlyList<TacticsAction> actions, TacticsAction? parent)
    {
        var gap = parent is null ? null : ring.DirectionOf(parent);
        levels.Push(([.. actions.Where(action => action.IsAvailable)], parent, gap));
        if (Actions.Count > 0)
            OpenLevel();
        else
            OnClosed(null);
    }

    private void OpenLevel()
    {
        var (actions, parent, gap) = levels.Peek();
        if (actions[0].ActionType.IsBodyPartSelection())
            bodyPartMenu.Show(actions, OnClosed);
        else
            ring.Open(actions, parent, actions.FirstOrDefault(action => action.IsEnabled), OnClosed, gap);
    }

    private void OnClosed(TacticsAction? picked)
    {
        if (picked is { SubActions.Count: > 0 })
            Descend(picked.SubActions, picked);
        else if (picked is not null)
            Execute(picked, End());
        else if (levels.Count > 1)
            Ascend();
        else
            End().OnCancel?.Invoke();
    }

    private void Ascend()
    {
        levels.Pop();
        OpenLevel();
    }

    private Request End()
    {
        var ended = request!;
        request = null;
        return ended;
    }

    private void Execute(TacticsAction action, Request ended)
    {
        ended.OnExecutionStart?.Invoke();
        if (ended.FakeExecution && levels.Count == 1)
            ended.OnExecuted?.Invoke();
        else
            action.Execute(ended.OnExecuted);
    }

    private sealed record Request(
        Action? OnCancel,
        Action? OnExecutionStart,
        Action? OnExecuted,
        bool FakeExecution,
        string? Prompt
    );
}
