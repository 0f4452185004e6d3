/*
 * Tracks open windows and focus groups in a Registry that the World holds, and works out the focus
 * and the shift clock's pause again when a group opens or closes. A window is a focus group too,
 * so OnFocusGroupOpened and OnFocusGroupClosed first update the window list and then the group
 * list. The Registry's Step clears the Opening and Closing marks once the window has finished
 * coming or going, and keeps keys for a window still on its way in. Both lists run from oldest to
 * newest, and the order matters for TopMostWindow and for ties in priority.
 */
using Quorvale.Game.Data;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Effects;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Game.UI;

/// <summary>Knows which windows are open, and from that who has the focus and whether the shift's clock runs.</summary>
public static class WindowManager
{
    public static IReadOnlyList<BaseWindow> OpenWindows => State.OpenWindows;

    public static BaseWindow? TopMostWindow => State.OpenWindows is [.., var last] ? last.OrNull() : null;

    /// <summary>The window or other group that input is meant for, whether or not it is ready for it.</summary>
    public static PriorityFocusGroup? FocusHolder => State.FocusGroups.FindLast(static group => group.ShouldGetFocus);

    public static BaseWindow? LastWindowClosing => State.Closing.OrNull();

    public static BaseWindow? NewWindowOpening => State.Opening.OrNull();

    public static bool IsFullScreenWindowOpened => State.IsFullScreenWindowOpened;

    public static bool AnyWindowOpen =>
        ScreenFade.FullscreenMessageVisible || State.OpenWindows.Count > 0 || LastWindowClosing is not null;

    public static bool AnyWindowExceptForDispatchOpen =>
        AnyWindowOpen && BaseDispatchWindow.Current is null && LastWindowClosing is not BaseDispatchWindow;

    /// <summary>
    /// Asks about the last window in the list, so this can be true while a dispatch window lies
    /// open beneath another one.
    /// </summary>
    public static bool AnyWindowOpenWithNoDispatchOnTop =>
        AnyWindowOpen && TopMostWindow is not BaseDispatchWindow && LastWindowClosing is not BaseDispatchWindow;

    /// <summary>The topmost part of the picture that the open windows want out of focus.</summary>
    internal static BlurLayer WantedBlur =>
        State.OpenWindows.Exists(static window => window.Layer == WindowsLayers.ExtraLayer) ? BlurLayer.Overlay
        : State.OpenWindows.Exists(static window => window.Layer >= WindowsLayers.Overlay) ? BlurLayer.Screen
        : IsFullScreenWindowOpened ? BlurLayer.None
        : State.OpenWindows.Count > 0 ? (AnyWindowExceptForDispatchOpen ? BlurLayer.MapUI : BlurLayer.Map)
        : IsShiftOver ? BlurLayer.Map
        : BlurLayer.None;

    private static bool IsShiftOver =>
        TheDay.IsSetUp && TheDay.Clock.ShiftFinished && !TheDay.ShiftClock.HasPendingCalls && !TheDay.IsPaused;

    private static readonly InputActions[] KeptKeys = [InputActions.Cancel, InputActions.Menu];

    private static Registry State => World.Get<Registry>();

    public static void OnFocusGroupOpened(PriorityFocusGroup group)
    {
        if (group is BaseWindow window)
            OnWindowOpened(window);

        // A group that is opened again while in the list keeps its place, and with it its rank
        // among equals. For a window, the Opening mark has been renewed by now all the same.
        var groups = State.FocusGroups;
        if (groups.Contains(group))
            return;

        groups.Add(group);
        GrantFocus();
        UpdateGamePause();
    }

    public static void OnFocusGroupClosed(PriorityFocusGroup group)
    {
        if (group is BaseWindow window)
            OnWindowClosed(window);

        // GrantFocus only sets the flag of groups still in the list, so the one that leaves has to
        // have its own flag cleared here.
        group.ShouldGetFocus = false;
        State.FocusGroups.Remove(group);
        GrantFocus();
        UpdateGamePause();
    }

    public static void OnFullScreenWindowOpened(BaseWindow window)
    {
        State.IsFullScreenWindowOpened = true;
        State.Canvases.DisableOtherCanvases(window.FindAbove<Canvas>());
    }

    public static void OnFullScreenWindowClosed()
    {
        State.IsFullScreenWindowOpened = false;
        State.Canvases.EnableOtherCanvases();
    }

    private static void OnWindowOpened(BaseWindow window)
    {
        var state = State;
        (state.Opening, state.OpeningSince) = (window, Time.Step);
        // A window reopened halfway out may never report itself completely closed, and Step would
        // then leave the mark standing.
        if (state.Closing == window)
            state.Closing = null;
        if (!state.OpenWindows.Contains(window))
            state.OpenWindows.Add(window);
    }

    private static void OnWindowClosed(BaseWindow window)
    {
        var state = State;
        if (state.Opening == window)
            state.Opening = null;
        // The window leaves the list at once but stays known here, so one with StopsTime goes on
        // holding the clock until Step finds it completely closed and works out the pause again.
        state.Closing = window;
        state.OpenWindows.Remove(window);
    }

    /// <summary>The highest priority has the focus, and among equals the group that came last.</summary>
    private static void GrantFocus()
    {
        // MaxBy returns the first of equal maxima, so the list is read backwards: with priorities
        // 1, 3, 3 the third group wins. Reverse is called through Enumerable because the list's
        // own method would turn the stored order around. An empty list gives a null winner.
        var groups = State.FocusGroups;
        groups.RemoveAll(static group => !group.Exists());
        var winner = Enumerable.Reverse(groups).MaxBy(static group => group.Priority);
        foreach (var group in groups)
            group.ShouldGetFocus = group == winner;
    }

    private static void UpdateGamePause()
    {
        if (!TheDay.IsSetUp)
            return;

        // Worked out afresh from all causes instead of being switched on and off, so closing one
        // of two windows that stop time leaves the clock paused for the other.
        TheDay.ShiftClock.IsPaused =
            BaseStoryScene.AnyStoryVisible
            || LastWindowClosing is { StopsTime: true }
            || State.OpenWindows.Exists(static window => window.StopsTime);
    }

    private sealed class Registry : IStepSystem
    {
        public readonly List<BaseWindow> OpenWindows = [];
        public readonly List<PriorityFocusGroup> FocusGroups = [];
        public readonly FullScreenCanvasManager Canvases = new();
        public BaseWindow? Opening;
        public long OpeningSince;
        public BaseWindow? Closing;
        private (BaseWindow For, InputActions[] Keys)? kept;
        public bool IsFullScreenWindowOpened;

        public Registry() => Levels.Unloaded += _ => ForgetDestroyed();

        public StepPhase Phase => StepPhase.Update;

        public void Step()
        {
            if (Closing is { CompletelyClosed: true })
            {
                Closing = null;
                UpdateGamePause();
            }

            if (Opening is { CompletelyOpen: true })
                Opening = null;
            KeepKeysForTheWindowOpening();
        }

        // Escape or Menu pressed while a window is still coming in is meant for it, as it would be a moment later:
        // kept from whatever lies behind it, and given to it once it is open. Submit is not kept, since what it would
        // choose could not yet be read.
        private void KeepKeysForTheWindowOpening()
        {
            // The wait ends when the window is fully open, or when it has closed or begun to
            // close. Only in the first case are the keys pressed again; otherwise they are
            // dropped.
            if (kept is ({ } window, var keys) && (window.CompletelyOpen || !window.IsOpen || window.Closing))
            {
                kept = null;
                if (window.CompletelyOpen)
                    Array.ForEach(keys, InputManager.PressAgain);
            }
            // The step in which the window opened is left out, so a key read in that same step is
            // not taken: a window opened in step 100 has its keys kept from step 101 on.
            if (Opening is not { CompletelyOpen: false, Closing: false } opening || Time.Step <= OpeningSince)
                return;
            // Collected into an array at once, because Where is lazy and a second pass would call
            // TakeButtonDown again for each key.
            InputActions[] pressed = [.. KeptKeys.Where(InputManager.TakeButtonDown)];
            // Keys from earlier steps are kept only if they were for this same window. Cancel in
            // one step and Menu in a later one give both, and Cancel twice is kept once.
            if (pressed.Length > 0)
                kept = (opening, [.. pressed.Union(kept?.For == opening ? kept.Value.Keys : [])]);
        }

        private void ForgetDestroyed()
        {
            // The focus groups need no sweep of their own here, since GrantFocus drops the
            // destroyed ones before it chooses. The full-screen state is reset whether or not such
            // a window was open.
            Closing = null;
            OpenWindows.RemoveAll(static window => !window.Exists());
            GrantFocus();
            OnFullScreenWindowClosed();
        }
    }
}
