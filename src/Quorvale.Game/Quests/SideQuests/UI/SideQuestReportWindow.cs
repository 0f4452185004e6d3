/*
 * Shows the outcome of a side quest with a card for each cop concerned, then plays energy,
 * professionalism and drunkenness changes in that order. Show fills the window, deals the cards,
 * prepares the animations and starts the Present routine. Close and the routine share two flags:
 * playingAnimation decides whether a press skips or closes, and shouldSkip cuts the waits short.
 * The debriefing is handed over as the window's callback.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Quests.SideQuests.UI;

/// <summary>Tells how a side quest went, and plays what it did to the squad, one kind of change at a time.</summary>
public sealed class SideQuestReportWindow : BaseWindowSingleton<SideQuestReportWindow>
{
    private const float Beat = 1;

    private readonly Dictionary<Employee, EmployeeCardReport> cards = [];
    private bool playingAnimation;
    private bool shouldSkip;

    internal Label Title { get; set; } = null!;
    internal Label Message { get; set; } = null!;
    internal Photograph Image { get; set; } = null!;
    internal Widget CardsRoot { get; set; } = null!;
    internal KeyButton CloseButton { get; set; } = null!;

    public void Show(SideQuest sideQuest, Action? closeCallback)
    {
        OpenWithCallback(new SideQuestDebriefing(sideQuest, closeCallback).Begin);
        (Title.Text, Image.Picture) = (sideQuest.Title, sideQuest.Image);
        Message.ShowIfAny(sideQuest.ResultText);
        DealCards(sideQuest);
        // The inner spread runs PrepareAnimations to its end before the routine starts, so all
        // cards are set to their starting values before the first beat. It needs the cards that
        // DealCards has just made.
        StartRoutine(Present([.. PrepareAnimations([.. sideQuest.Changes.Values])]));
    }

    /// <summary>While the changes are playing, this only hurries them along.</summary>
    public override void Close()
    {
        if (playingAnimation)
            shouldSkip = true;
        else
            base.Close();
    }

    private void DealCards(SideQuest quest)
    {
        CardsRoot.DestroyChildren();
        cards.Clear();
        var changed = quest.Changes.Values.Select(change => change.Cop);
        // Union drops repeats and keeps first places: leaving cops, then changed ones, then the
        // rest of those sent. Including the changed cops guarantees that the lookups in
        // PrepareAnimations find a card.
        foreach (var cop in quest.LeavingEmployees.Union(changed).Union(quest.AllocatedResources.OfType<Employee>()))
        {
            cards[cop] = CardsRoot.Add(new EmployeeCardReport());
            cards[cop].Initialize(cop);
        }
    }

    private IEnumerable<Action> PrepareAnimations(List<EmployeeChange> changes)
    {
        // Each kind of change yields one action for all its cops together, and a kind that touched
        // nobody yields none, so no beat is spent on it.
        if (changes.FindAll(change => change.NewEnergy != change.OriginalEnergy) is [_, ..] tired)
        {
            tired.ForEach(change =>
                cards[change.Cop].InitializeEnergyAnimation(change.OriginalEnergy, change.NewEnergy)
            );
            yield return () => tired.ForEach(change => cards[change.Cop].PlayEnergyAnimation());
        }
        if (changes.FindAll(change => change.PChange != 0) is [_, ..] rated)
        {
            rated.ForEach(change => cards[change.Cop].InitializeProfessionalism(change.OriginalP, change.PChange));
            yield return () =>
            {
                rated.ForEach(change => cards[change.Cop].PlayProfessionalismAnimation());
                // Announced once for the whole group, with the direction taken from its first
                // change.
                ProfessionalismAnimation.Announce(isGain: rated[0].PChange > 0);
            };
        }
        if (changes.FindAll(change => change.GotDrunk) is [_, ..] drunk)
            yield return () => drunk.ForEach(change => cards[change.Cop].PlayDrunkAnimation());
    }

    private IEnumerable<Wait> Present(List<Action> animations)
    {
        // With nothing to play, the button reads Close at once. Two animations take about 3.5
        // seconds: a beat before, a beat after each, and half a beat at the end.
        if (animations.Count > 0)
        {
            (playingAnimation, shouldSkip, CloseButton.Text) = (true, false, Texts.Get("Skip"));
            yield return Wait.For(WaitForSecondsOrSkip(Beat));
            foreach (var play in animations)
            {
                play();
                yield return Wait.For(WaitForSecondsOrSkip(Beat));
            }
            yield return Wait.For(WaitForSecondsOrSkip(Beat / 2));
        }
        (playingAnimation, CloseButton.Text) = (false, Texts.Get("Close"));
    }

    private IEnumerable<Wait> WaitForSecondsOrSkip(float timeToWait)
    {
        // Once shouldSkip is set, this and all later waits end without another frame, so the
        // remaining animations start together. They are hurried, not dropped, and the cards still
        // get their changes.
        for (; timeToWait > 0 && !shouldSkip; timeToWait -= Time.Delta)
            yield return Wait.Frame;
    }
}
