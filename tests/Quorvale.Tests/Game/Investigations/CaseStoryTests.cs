/*
 * Plays investigations from the opening call to the verdict by driving the game's own windows,
 * partly through AutoPlayer and partly through direct presses. The first two tests start on a
 * quiet shift, end it or sleep, and carry on from the reloaded save; the third stays in a single
 * morning briefing with two open cases. Progress is read from GameManager's current state through
 * State and Case, so the checks follow the game across reloads. The order matters: a case has to
 * be open before its board or briefing is used, and a shift has to start before the court can act.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Investigations;
using Quorvale.Game.Investigations.UI;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.Game.Investigations;

/// <summary>Cases taken through the real screens, on days when nothing else happens.</summary>
public class CaseStoryTests : GameTest
{
    /// <summary>
    /// Looked up afresh on each use, so a check after SleepAndReload reads the game that is current
    /// then.
    /// </summary>
    private static GameState State => GameManager.State;
    private static Investigation Case => State.Investigations[CaseScenes.Statue]!;

    [Fact]
    public void ACaseGoesFromItsCallToAConvictionAcrossSaves()
    {
        Game.OpenQuietShift();
        var player = new AutoPlayer(Game);
        var call = Game.AddCall(new InvestigationAssignment(InvestigationDatabase.Instance[CaseScenes.Statue]!));
        player.PlayUntil(() => call.IsCallFinished);
        // The officer stays at the scene when the call ends, and investigations are still locked,
        // so the shift must be played out first.
        Assert.True(call.Officer!.IsStayingOnCall && !State.Investigations.IsUnlocked);
        Game.PlayOutTheShift(player);

        // Eight days are the limit; a case that is still open then fails the assertion below
        // instead of looping on.
        for (var days = 0; days < 8 && !Case.CaseIsClosed; days++)
        {
            Game.SleepAndReload();
            Game.PlayTheMorning(player);
            Game.StartShift();
            // Stops at once on a day when the culprit is not indicted; after an indictment it
            // plays on until the arrest.
            player.PlayUntil(() => Case.Culprit() is { Indicted: false } or { IsArrested: true });
            Game.PlayOutTheShift(player);
        }

        Assert.True(Case.CaseIsClosed && Case.Culprit().IsConvicted);
        Assert.Equal(1, State.DayStats.GuiltyVerdicts);
    }

    /// <summary>
    /// The bribe costs 1000: 999 is refused and kept, 1000 is spent down to 0, and 5000 is no help
    /// without knowing the judge.
    /// </summary>
    [Theory]
    [InlineData(false, 5000, false)]
    [InlineData(true, 999, false)]
    [InlineData(true, 1000, true)]
    public void AWrongIndictmentFailsInCourtUnlessTheJudgeIsPaid(bool knowsJudge, int money, bool isConvicted)
    {
        Game.OpenQuietShift();
        var (player, innocent) = (new AutoPlayer(Game), CaseScenes.OpenCase().Innocent());
        (innocent.FoundFrames, innocent.Sequence) = ([1, 2, 3, 4, 5], [1, 2, 3, 4, 0]);
        new BoardHands(Game, Game.OpenBoard(Case)).Send(5);
        player.PlayUntil(() => innocent.IsArrested);

        // The judge and the money are set after the reload and before the shift, so they land in
        // the state that the shift runs on.
        Game.SleepAndReload();
        (State.Investigations.IsJudgeAvailable, State.Jack.Money) = (knowsJudge, money);
        Game.StartShift();
        State.UpdateDay(GameUtilities.GameHoursToSeconds(6));
        // This chief pays the judge whenever she can; the automatic player would not.
        if (knowsJudge)
        {
            var offer = Game.WaitFor<ConfirmationWithImageWindow>();
            Hands.Press(offer.YesButton.Interactable ? offer.YesButton : offer.NoButton);
        }
        // A conviction closes the case, while a failed trial stops at a message with the case
        // still open.
        player.PlayUntil(() => Case.CaseIsClosed || SimpleMessageWindow.AnyIsOpen);

        Assert.Equal((isConvicted, !isConvicted), (Case.Innocent().IsConvicted, Case.Innocent().IsExonerated));
        Assert.Equal(!isConvicted, Case.CanBeWorkedOn && InvestigationScreen.AnyIsOpen);
        Assert.Equal(isConvicted ? 0 : money, State.Jack.Money);
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void InTheMorningNoTwoCopsShareAJobAndAPlacedCardStaysOutOfTheStrip(DeviceKind device)
    {
        Game.OpenDay(6);
        Game.Use(device);
        CaseScenes.OpenCase();
        CaseScenes.OpenCase(CaseIds.Sniper);
        var (screen, cops) = (Game.OpenBriefing(), State.Employees.CurrentShift);
        Game.PlaceCard(cops[0]);
        Hands.Press(screen.CurrentPanel.LastFilled!.Controls.Next);
        Game.PlaceCard(cops[1]);
        // The same single press leaves the first cop on action 1 and the second on action 2.
        Hands.Press(screen.CurrentPanel.LastFilled!.Controls.Next);
        Assert.Equal([1, 2], cops.Take(2).Select(cop => (int)cop.InvestigationAction));

        Hands.Press(screen.CurrentPanel.LastFilled!.Controls.Remove);
        Hands.Press(screen.CurrentPanel.BoardButton);
        Hands.Press(Game.WaitFor<InvestigationScreen>().CloseButton);
        Game.WaitFor<InvestigationMorningScreen>();
        Assert.Equal([cops[0].Id], Case.Cops.WorkItems.Select(item => item.CopId));
        Assert.Null(OverlayCardList.Instance.CardOf(cops[0]));

        // The second case has nobody yet, so Start asks first; once a cop is placed there, it
        // closes the screen directly.
        Hands.Press(screen.StartButton);
        Game.WaitFor<ConfirmationWindow>();
        Hands.Press("No");
        Game.WaitFor<InvestigationMorningScreen>();
        Hands.Press(screen.NextCaseButton);
        Game.WaitUntil(() => !screen.IsMoving);
        Game.PlaceCard(cops[1]);
        Hands.Press(screen.StartButton);
        Assert.True(screen.Closing);
    }
}
