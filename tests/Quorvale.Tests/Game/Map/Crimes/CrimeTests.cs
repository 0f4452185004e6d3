/*
 * Tests crimes from their points and rewards up to the quest windows in which the player picks an
 * option and a cop. The constructor opens day 12 with two fixed cops and removes luck from the
 * speed option; Attend then brings both to a crime and returns its window, and Choose plays one
 * step of it. Some tests skip the window and set or force the result directly. Outcomes are read
 * from the crime's Result, the day's statistics and the windows that follow.
 */
using Quorvale.Dev.Harness;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Crimes;
using Quorvale.Game.Map.Crimes.UI;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.Game.Map.Crimes;

public sealed class CrimeTests : GameTest
{
    /// <summary>Speed or else a follow-up, wits, or the taser; with loot and no bystanders.</summary>
    private const string Mugging = "CRIME0112";
    private const string Standoff = "CRIME0125";
    private const string Snowman = "CRIME0151";
    private const string Hijacking = "CRIME0204";

    private readonly Employee first;
    private readonly Employee second;

    public CrimeTests()
    {
        Game.OpenDay(12);
        // Marks the quest tutorial as seen, so that it does not come between the tests and the
        // quest window.
        GameSettings.Current.Tutorial.TextQuestTutorial = true;
        (first, second) = (State.Employees["COP0001"]!, State.Employees["COP0003"]!);
        // With this chance at 0 and both cops at Speed 0, an option that rests on speed fails for
        // certain.
        GameParametersDatabase.Instance.QuestSuccessChance0 = 0;
        first.Stats.Speed = second.Stats.Speed = 0;
    }

    private static GameState State => GameManager.State;

    /// <summary>
    /// The easing reaches past day 7, as 120 points still come to 80 on day 8. On day 3 a call of
    /// 120 comes down to 50, and a call of 50 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(120, 3, 50)]
    [InlineData(120, 8, 80)]
    [InlineData(50, 3, 50)]
    [InlineData(400, 7, 245)]
    public void TheFirstWeekAsksForFewerPoints(int points, int day, int needed)
    {
        State.Day = day;
        Assert.Equal(
            needed,
            new Crime(new() { LocationId = "LOCATION0001", Professionalism = points }).Professionalism
        );
    }

    /// <summary>
    /// In the two successes both cops earn 20 and the one who acted gets 40 or 20 more; in the two
    /// failures both lose 20, and loot may still be found.
    /// </summary>
    [Theory]
    [InlineData(CrimeResults.End01, 60, 20, 1)]
    [InlineData(CrimeResults.End07, 40, 20, 1)]
    [InlineData(CrimeResults.End02, -20, -20, 1)]
    [InlineData(CrimeResults.End13, -20, -20, 0)]
    public void TheOutcomeDecidesTheRewards(CrimeResults outcome, int forWhoActed, int forTheOther, int loot)
    {
        var crime = Attend(Mugging).Quest.Crime;
        crime.Result.Result = outcome;
        // The injury comes before ExecuteResult, which has to count it and leave the result
        // without CopsLive.
        second.GetInjured(2);
        crime.ExecuteResult(first);

        Assert.Equal(forWhoActed, crime.Result.ProfessionalismChanges[first.Id].Change);
        Assert.Equal(forTheOther, crime.Result.ProfessionalismChanges[second.Id].Change);
        Assert.Equal(loot, State.Loot.Count);
        Assert.Equal(outcome.Has(CrimeResults.SuspectEscaped), second.WatchedSuspectEscape);
        Assert.Equal(1, State.DayStats.CopsInjured);
        Assert.False(crime.Result.Result.Has(CrimeResults.CopsLive));
    }

    [Theory]
    [InlineData(Mugging, false, CrimeResults.End13)]
    [InlineData(Standoff, false, CrimeResults.End16)]
    [InlineData(Snowman, false, CrimeResults.None)]
    [InlineData(Mugging, true, CrimeResults.End13)]
    public void ACallThatNoLivingCopReachesFails(string id, bool squadDies, CrimeResults outcome)
    {
        // Either the cop is sent and dies before arrival, or nobody was sent at all; both must end
        // the same way.
        var crime = squadDies ? CrimeScenes.Send(id, first) : new Crime(CrimeDatabase.Instance[id]!);
        first.IsDead = true;
        CrimeScenes.Arrive(crime);
        // A step of no length is enough to settle the call once it has arrived.
        crime.Update(0);

        Assert.True(crime is { IsDone: true, CallFailedWithNoCops: true });
        Assert.Equal(outcome, crime.Result.Result);
        // An outcome of None does not count as an ignored crime, yet the player still gets a
        // message.
        Assert.Equal(outcome == CrimeResults.None ? 0 : 1, State.DayStats.CrimesIgnored);
        Assert.Equal(1, MessageList.NumUnreadMessages);
        Assert.False(TextQuestWindow.AnyIsOpen);
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void AChainIsPlayedThroughToItsReportAndLoot(DeviceKind device)
    {
        Game.Use(device);
        second.Stats.Negotiation = UnitStats.MaxCharacteristic;
        var window = Attend(Mugging);
        var crime = window.Quest.Crime;

        // The first cop has Speed 0 and fails, which leads to the follow-up quest; the crime has
        // no result until the chain ends.
        Choose(window, option: 0, card: 0);
        Assert.Equal(("QUEST0112_SECOND", CrimeResults.None), (window.Quest.Id, crime.Result.Result));
        Choose(window, option: 0, card: 1);

        var report = Game.WaitFor<CrimeReportWindow>();
        // The report's close button appears with a delay, and a press before that would miss it.
        Game.WaitUntil(() => report.CloseButton.IsShown);
        Assert.Equal(Texts.Get("QUEST0112_SECOND_A_SUCCESS"), report.ResultText.Text);
        // The second cop made the last choice and so gets the larger share, 60 instead of 20.
        Assert.Equal(60, crime.Result.ProfessionalismChanges[second.Id].Change);
        Hands.Press(report.CloseButton);
        Hands.Press(Game.WaitFor<GenericMessageWindow>().CloseButton);
        Game.WaitUntil(() => CopLevelUpWindow.AnyIsOpen);
    }

    [Fact]
    public void TheTaserNeedsACartridgeAndUsesOnlyThat()
    {
        first.Items.Add(TacticsItems.Taser);
        second.Items.AddRange([TacticsItems.Taser, TacticsItems.TaserCartridge]);
        var window = Attend(Mugging);

        // The first cop has a taser but no cartridge, so the taser option is closed to that card.
        // Escape takes the card back before the second cop is tried.
        Hands.Press(window.Cards[0]);
        Assert.False(window.CurrentPanel.OptionButtons[2].Interactable);
        Game.Keyboard.Tap(Key.Escape);
        Choose(window, option: 2, card: 1);

        // The shot uses up the cartridge and leaves the taser.
        Assert.Equal([TacticsItems.Taser], second.Items);
    }

    /// <summary>
    /// Refusal needs both low odds and a loyal partner: 79 is refused and 80 accepted, while at 0 a
    /// cop whose partner is disloyal too goes along.
    /// </summary>
    [Theory]
    [InlineData(79, true, true)]
    [InlineData(80, true, false)]
    [InlineData(0, false, false)]
    public void TheDisloyalLeaveLongOddsToTheLoyal(int chance, bool partnerIsLoyal, bool refuses)
    {
        GameParametersDatabase.Instance.QuestSuccessChance0 = chance;
        first.Stats.MakeDisloyalForever(showLoayltyChanged: false);
        if (!partnerIsLoyal)
            second.Stats.MakeDisloyalForever(showLoayltyChanged: false);
        var window = Attend(Mugging);

        Hands.Press(window.CurrentPanel.OptionButtons[0]);
        Hands.Press(window.Cards[0]);

        Assert.Equal((refuses, !refuses), (EmployeeMessageWindow.AnyIsOpen, window.ConfirmButton.Interactable));
    }

    [Fact]
    public void TheSniperNeedsNoCopAndEarnsNobodyTheBonus()
    {
        var crime = CrimeScenes.Attend(Hijacking, first, State.Sniper);
        var window = Game.WaitFor<TextQuestWindow>();

        // The card is picked first on purpose: choosing the sniper's option must then shut it off
        // and still allow Confirm.
        Hands.Press(window.Cards[0]);
        Hands.Press(window.CurrentPanel.OptionButtons[2]);
        Assert.False(window.Cards[0].Interactable);
        Hands.Press(window.ConfirmButton);
        Game.WaitFor<CrimeReportWindow>();

        // This is the plain share of a success; with the sniper acting, no cop gets the extra for
        // the one who acted.
        Assert.Equal(20, crime.Result.ProfessionalismChanges[first.Id].Change);
    }

    private TextQuestWindow Attend(string crimeId)
    {
        CrimeScenes.Attend(crimeId, first, second);
        return Game.WaitFor<TextQuestWindow>();
    }

    /// <summary>
    /// Picks the option, then the cop, and confirms. The pause lets the next quest or the report
    /// take over before the caller looks at the window.
    /// </summary>
    private void Choose(TextQuestWindow window, int option, int card)
    {
        Hands.Press(window.CurrentPanel.OptionButtons[option]);
        Hands.Press(window.Cards[card]);
        Hands.Press(window.ConfirmButton);
        Game.Wait(1);
    }
}
