/*
 * Drives the gang screens from interview to torture to court, and checks the state they leave
 * behind. Each test opens a day or shift, puts a gang member in custody through GangScenes.Hold,
 * then acts through the shared Game harness: either an AutoPlayer runs until a condition holds, or
 * Hands presses a particular button. Waits stand between the actions because windows open and
 * close over game steps, so a press made too early would miss its screen. IsAsking and
 * AskTheRightQuestion take the interview's choices away from the AutoPlayer, while Use does the
 * same for torture methods.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs;
using Quorvale.Game.Gangs.UI;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.Game;

public class GangScreenTests : GameTest
{
    private static GameState State => GameManager.State;

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void AMorningsInterviewPutsTheNextCaseOnTheMapOnce(DeviceKind device)
    {
        Game.Use(device);
        Game.OpenDay(8);
        var member = GangScenes.Hold(1);

        GameLevelManager.LoadMorningBriefing();
        var player = new AutoPlayer(Game);
        // Stops at a waiting question or once the next case exists, whichever comes first, so the
        // loop below can answer each question before the player would have to guess.
        player.PlayUntil(() => IsAsking || DayManager.GetAssignment("INV0005") is not null);
        while (IsAsking)
        {
            AskTheRightQuestion();
            player.PlayUntil(() => IsAsking || DayManager.GetAssignment("INV0005") is not null);
        }
        // Lets the game run on before counting, so that a second copy of the call arriving a
        // little later would make Assert.Single fail.
        Game.Wait(1);

        Assert.True(member.InterrogationSuccessful);
        Assert.Single(DayManager.AssignmentsOnTheMap, call => call.Id == "INV0005");
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void AConfessionDuringTheShiftLeadsStraightToTheNextCall(DeviceKind device)
    {
        Game.Use(device);
        Game.OpenQuietShift();
        // A failed interview and an unlocked barn are set up beforehand. The 300 is the whole
        // purse, and the later balance of 0 shows that the confession used all of it.
        var member = GangScenes.Hold(2);
        (member.InterrogationFailed, State.Gangs.BarnUnlocked, State.Jack.Money) = (true, true, 300);
        var closings = 0;

        Game.OpenBoard(member.Gang!, () => closings++);
        var player = new AutoPlayer(Game);
        player.PlayUntil(() => DispatchWindow.CurrentDispatch is not null);
        Assert.Equal(
            (true, 0, 1, true),
            (member.TortureSucessful, State.Jack.Money, closings, State.Gangs.BarnIntroduced)
        );

        player.PlayUntil(() => member.HigherMember!.InvestigationStarted);
        Assert.False(member.HigherMember!.ShouldBeInvestigated);
    }

    [Fact]
    public void OneWrongQuestionEndsTheInterviewAndCourtTakesEverybodyByName()
    {
        Game.OpenQuietShift();
        // Cleared so that its turning true can mark the moment when the failed interview has been
        // explained; the player below stops there.
        GameSettings.Current.Tutorial.InterrogationFailTutorial = false;
        var member = GangScenes.Hold(2);
        var (gang, player) = (member.Gang!, new AutoPlayer(Game));
        Game.OpenBoard(gang);
        Hands.Press(Game.OpenMenu(member).InterrogateButton);
        var options = Game.WaitFor<GangInterrogationScreen>().Options;
        Game.WaitUntil(() => options.IsWaiting);

        Hands.Press(options.Buttons.First(button => !button.Question.IsRight));
        player.PlayUntil(() => GameSettings.Current.Tutorial.InterrogationFailTutorial);
        Assert.Equal((false, true), (member.CanBeInterrogated, member.CanBeTortured));

        player.PlayUntil(() => !WindowManager.AnyWindowOpen && gang.IsClosed);
        // The gang goes to court as far as it has been uncovered: the first two of the five
        // members are sent, the three above them are not.
        Assert.Equal([true, true, false, false, false], gang.Members.Select(each => each.SentToCourt));
        Assert.Contains(State.Backlog, message => message.ShownText.Contains(member.Name));
    }

    [Fact]
    public void ARetortIsHeardOnceAndADeathClosesTheGang()
    {
        Game.OpenQuietShift();
        var member = GangScenes.Hold(2);
        GangTortureScreen.Instance.Show(member, GangTortureLocations.Church);

        Use(GangTortureTypes.Headphones);
        Game.WaitFor<TortureMessageWindow>().Close();
        // The second use must lead straight back to the torture screen. A repeated message would
        // still be open and hold up the wait. Will is still at its maximum after both uses.
        Use(GangTortureTypes.Headphones);
        Game.WaitForTorture();
        Assert.Equal(GangMember.MaxWill, member.Will);

        Use(GangTortureTypes.Gas);
        Use(GangTortureTypes.Gas);
        // The second dose brings health to 0. The message must be closed first, then the gang's
        // board shows, and it has to go away by itself.
        Game.WaitFor<SimpleMessageWindow>().Close();
        Game.WaitFor<GangScreen>();
        Game.WaitUntilNoWindow();
        Assert.Equal((0, true), (member.Health, member.Gang!.IsFailed));
    }

    [Fact]
    public void APlaceIsPaidForOnceAndTheDoctorsFileReachesTheScreenBehind()
    {
        Game.OpenQuietShift();
        GangScenes.CallInEveryFavour();
        State.Jack.Money = 1000;
        GangTortureScreen.Instance.Show(GangScenes.Hold(1), GangTortureLocations.Church);
        Hands.Press(Game.WaitForTorture().ChangePlaceButton);
        var window = Game.WaitFor<TortureSelectLocationWindow>();

        Hands.Press(window.DossierButton);
        Hands.Press(window.BuyButton);
        // The place is chosen twice before the window closes, yet 1000 - 30 - 150 = 820 leaves
        // room for a single payment for it beside the dossier's.
        window.Select(GangTortureLocations.Morgue);
        window.Select(GangTortureLocations.Morgue);
        Game.WaitUntil(() => !window.IsOpen);

        var screen = Game.WaitForTorture();
        Assert.Equal((1000 - 30 - 150, true), (State.Jack.Money, screen.DossierButton.Active));
        Assert.Equal(
            GangTortureLocations.Morgue.GetMethods(),
            screen.Place.Buttons.Select(button => button.Option.Data.Type)
        );
    }

    /// <summary>
    /// Focus is required as well as a waiting question, so a window lying over the interview makes
    /// this false and no button beneath it is pressed.
    /// </summary>
    private static bool IsAsking =>
        WindowManager.FocusHolder is GangInterrogationScreen { HasFocus: true, Options.IsWaiting: true };

    // The test asks the question that keeps the prisoner talking, which the careful player can only guess.
    private void AskTheRightQuestion()
    {
        // The cast holds because callers check IsAsking just before, with no game step in between.
        var screen = (GangInterrogationScreen)WindowManager.FocusHolder!;
        Hands.Press(screen.Options.Buttons.First(button => button.Question.IsRight));
    }

    private void Use(GangTortureTypes method)
    {
        // An earlier use may still be playing out, so the screen has to be ready again before the
        // next method is chosen.
        Game.WaitForTorture();
        Game.UseMethod(method);
    }
}
