using Quorvale.Game.Data.Tables;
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

    private readonly Stack<Level> levels = new();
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
    /// <param name="over">Where the target's feet are in the window, in pixels. The ring opens over him there.</param>
    public void Show(
        IReadOnlyList<TacticsAction> actions,
        Action? onCancel,
        Action? onExecutionStart = null,
        Action? onExecuted = null,
        bool fakeExecution = false,
        string? prompt = null,
        Vector2? over = null
    )
    {
        request = new(onCancel, onExecutionStart, onExecuted, fakeExecution, prompt);
        levels.Clear();
        Descend(actions, null, over is { } feet ? ActionRing.HubOver(feet) : ActionRing.DefaultHub);
    }

    public void Pick(TacticsAction action) => Ring.Close(action);

    /// <summary>Goes back one level.</summary>
    public void Cancel() => Ring.Close(null);

    private void Descend(IReadOnlyList<TacticsAction> actions, TacticsAction? parent, Vector2 hub)
    {
        var gap = parent is null ? null : ring.DirectionOf(parent);
        levels.Push(new([.. actions.Where(action => action.IsAvailable)], parent, gap, hub, null));
        if (Actions.Count > 0)
            OpenLevel();
        else
            OnClosed(null);
    }

    private void OpenLevel(TacticsAction? backFrom = null)
    {
        var level = levels.Peek();
        var (actions, parent, gap, hub, turn) = level;
        if (actions[0].ActionType.IsBodyPartSelection())
        {
            bodyPartMenu.Show(actions, OnClosed, hub, parent is null ? 0 : ActionRing.AroundRing(ring.Radius));
            return;
        }
        ring.Open(
            actions,
            parent,
            actions.FirstOrDefault(action => action.IsEnabled),
            OnClosed,
            gap,
            hub,
            turn,
            backFrom: backFrom
        );
        levels.Pop();
        levels.Push(level with { Turn = ring.Turn });
    }

    // A ring of actions opens where the last one was, with the place of its group kept empty. The parts of the body,
    // whose places are fixed, open in a wider ring round the same suspect, with the shot that was pressed inside it.
    private void OnClosed(TacticsAction? picked)
    {
        if (picked is { SubActions.Count: > 0 })
            Descend(picked.SubActions, picked, ring.Hub);
        else if (picked is not null)
            Execute(picked, End());
        else if (levels.Count > 1)
            Ascend();
        else
            End().OnCancel?.Invoke();
    }

    private void Ascend()
    {
        var left = levels.Pop();
        OpenLevel(left.Parent);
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

    private sealed record Level(
        IReadOnlyList<TacticsAction> Actions,
        TacticsAction? Parent,
        Vector2? Gap,
        Vector2 Hub,
        float? Turn
    );

    private sealed record Request(
        Action? OnCancel,
        Action? OnExecutionStart,
        Action? OnExecuted,
        bool FakeExecution,
        string? Prompt
    );
}
