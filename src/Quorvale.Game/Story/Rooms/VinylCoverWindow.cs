/*
 * Lets the player leaf through the records and choose one. Show loads the first sleeve, and Browse
 * slides to a neighbour and settles it. CoverSelected draws the record out and closes the window,
 * whereupon OnClose reports CurrentIndex. While doingAnimation is set, browsing and putting back
 * are refused; coverIsSelected refuses both until the next Show.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Story.Rooms;

/// <summary>One sleeve at a time, turned over to its notes, with the rest of the shelf to either side.</summary>
public sealed class VinylCoverWindow : BaseWindowSingleton<VinylCoverWindow>
{
    /// <summary>
    /// Outlasts the turn to the notes, which is over 0.1 + 0.5 = 0.6 seconds after a slide.
    /// </summary>
    private const float SettleSeconds = 1.1f;
    private const float TurnDelay = 0.1f;
    private const float LeastPush = 0.5f;

    private Action<int>? callback;
    private bool doingAnimation;
    private bool coverIsSelected;

    public int CurrentIndex { get; private set; }
    public KeyButton PlayButton { get; internal set; } = null!;
    public KeyButton NextButton { get; internal set; } = null!;
    public KeyButton PreviousButton { get; internal set; } = null!;

    internal VinylCoverList CoverList { get; } = new();

    private static IReadOnlyList<VinylData> Records => VinylDatabase.Instance.Items;

    /// <summary>The callback gets the record chosen, and does not run if the chief puts the sleeve back.</summary>
    public void Show(int selectedIndex, Action<int> callback)
    {
        Open();
        (CurrentIndex, this.callback, coverIsSelected, doingAnimation) = (selectedIndex, callback, false, true);
        UpdateButtons();
        Settle();
    }

    public void Next() => Browse(1, CoverList.Next);

    public void Previous() => Browse(-1, CoverList.Previous);

    public void CoverSelected()
    {
        if (coverIsSelected || CoverList.DoingAnimation)
            return;

        coverIsSelected = true;
        // Takes base.Close, because the override below refuses once coverIsSelected is true.
        CoverList.Cover1.ShowVinyl(base.Close);
    }

    public override void Close()
    {
        if (!doingAnimation && !coverIsSelected)
            base.Close();
    }

    protected override void OnOpen() => CoverList.Cover1.ShowBack();

    protected override void OnClose()
    {
        if (coverIsSelected)
            callback?.Invoke(CurrentIndex);
    }

    protected override void OnUpdate()
    {
        // A held stick asks again on each update, but Browse ignores it until the sleeve has
        // settled: one step in about 0.55 + 1.1 = 1.65 seconds.
        var push = HasFocus ? InputManager.GetAxis(InputActions.Horizontal) : 0;
        if (push > LeastPush)
            Next();
        else if (push < -LeastPush)
            Previous();
    }

    private void Browse(int step, Action<Action> slide)
    {
        var index = CurrentIndex + step;
        // The shelf has two ends and does not wrap round.
        if (doingAnimation || coverIsSelected || index < 0 || index >= Records.Count)
            return;

        (doingAnimation, CurrentIndex) = (true, index);
        UpdateButtons();
        CoverList.Cover2.Initialized(Records[index].Id);
        // The turn takes 0.5 seconds and the slide 0.55, so Cover1 shows its front again before it
        // takes over from Cover2.
        CoverList.Cover1.ShowCover();
        slide(() =>
        {
            Settle();
            this.InvokeAction(CoverList.Cover1.ShowBack, TurnDelay);
        });
    }

    private void Settle()
    {
        CoverList.Cover1.Initialized(Records[CurrentIndex].Id);
        this.InvokeAction(() => doingAnimation = false, SettleSeconds);
    }

    /// <summary>
    /// A shelf with a single record disables both arrows.
    /// </summary>
    private void UpdateButtons() =>
        (PreviousButton.Interactable, NextButton.Interactable) = (CurrentIndex > 0, CurrentIndex < Records.Count - 1);
}
