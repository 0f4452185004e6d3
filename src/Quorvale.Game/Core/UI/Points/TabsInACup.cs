/*
 * Queues points to add or remove and works them off in OnUpdate, one token per change, with a
 * short gap between changes. AddTabs and RemoveTabs only raise the pending counts, so callers wait
 * for IsSettled before they read TodayCount. The field count is the cup's whole stock, TodayCount
 * the evening's share, and ShowTodayCount selects which one the label shows.
 */
using Quorvale.Game.Art;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Core.UI;

/// <summary>A cup of points with its number over it. Tokens go in and come out one at a time, additions first.</summary>
public sealed class TabsInACup : Column
{
    /// <summary>How many tokens a cup starts with at most, however many points it stands for.</summary>
    private const int MaxVisualTabs = 30;
    private const int StepsBetweenChanges = Time.StepsPerSecond / 10;

    private readonly TabSounds sounds;
    private readonly TinCup cup;
    private readonly Label number = new(TextStyles.Display with { Tracking = 0 }) { Wrap = false };
    private int count;
    private int stepsSinceChange;
    /// <summary>
    /// Set by the latest call, so it governs the label for all changes still pending, not just for
    /// that call's own.
    /// </summary>
    private bool updatesNumber = true;

    public TabsInACup(TabSounds sounds, Color enamel, string title)
    {
        (this.sounds, Align, Spacing) = (sounds, Align.Center, Space.Gap);
        Title = new Label(TextStyles.Heading, title) { Color = Palette.Amber, Align = TextAlign.Center };
        cup = Add(new TinCup(enamel));
        Add(
            new InkPanel
            {
                MinWidth = 250,
                Margin = new(Bottom: Space.Screen),
                Padding = Edges.Symmetric(Space.Screen, Space.Tight),
                Spacing = 0,
                Children =
                [
                    Title,
                    new Row
                    {
                        Justify = Align.Center,
                        Spacing = Space.Gap,
                        Children = [new Icon("points", Space.BigIcon) { Color = Palette.Amber }, number],
                    },
                ],
            }
        );
    }

    public Label Title { get; }

    public int TabsToAdd { get; private set; }

    public int TabsToRemove { get; private set; }

    /// <summary>What has gone in this evening, less what has come out; never below zero.</summary>
    public int TodayCount { get; private set; }

    public bool ShowTodayCount { get; set; }

    public bool IsSettled => TabsToAdd == 0 && TabsToRemove == 0;

    public void SetInitialCount(int tabs)
    {
        (count, TodayCount, updatesNumber) = (tabs, 0, true);
        // Only the tokens are capped: 45 points give 30 tokens, but the label says 45.
        cup.Fill(Math.Min(tabs, MaxVisualTabs));
        RefreshNumber();
    }

    public void AddTabs(int tabs) => (TabsToAdd, updatesNumber) = (TabsToAdd + tabs, true);

    public void RemoveTabs(int tabs, bool updateCountText) =>
        (TabsToRemove, updatesNumber) = (TabsToRemove + tabs, updateCountText);

    public void Spill() => cup.Spill(sounds.OnTabDropped);

    protected override void OnUpdate()
    {
        // The order matters: no steps are counted while time stands still, but they are while the
        // cup is settled, so the first change after a rest comes without delay.
        if (Time.Delta == 0 || ++stepsSinceChange < StepsBetweenChanges || IsSettled)
            return;

        // Additions go first, so penalties can draw on the evening's rewards. Removals that exceed
        // the stock are dropped: with 3 points and 5 to remove, three tokens leave and the next
        // change cancels the other 2.
        if (TabsToAdd > 0)
            AddOne();
        else if (count > 0)
            RemoveOne();
        else
            TabsToRemove = TodayCount = 0;
        stepsSinceChange = 0;
        RefreshNumber();
    }

    private void AddOne()
    {
        (count, TodayCount, TabsToAdd) = (count + 1, TodayCount + 1, TabsToAdd - 1);
        sounds.PlayTabTouch();
        cup.DropIn(sounds.OnTabDropped);
    }

    /// <summary>
    /// The evening's share stops at zero while the stock goes on falling: from 10, adding 3 and
    /// removing 5 leaves a count of 8 and a TodayCount of 0.
    /// </summary>
    private void RemoveOne()
    {
        (count, TodayCount, TabsToRemove) = (count - 1, Math.Max(TodayCount - 1, 0), TabsToRemove - 1);
        sounds.PlayTabTouch();
        cup.LiftOut();
    }

    private void RefreshNumber()
    {
        if (updatesNumber)
            number.Text = $"{(ShowTodayCount ? TodayCount : count)}";
    }
}
