/*
 * Saves a prologue that has reached the interrogation, the investigation or the assault, continues
 * it from the main menu and lets the automatic player finish it, expecting day 1 to follow with
 * day 0 as the last saved day.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Game.Core;

namespace Quorvale.Tests.Game;

public class PrologueTests : GameTest
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ContinueTakesUpThePrologueAtEachOfItsSaves(bool reachedInvestigation, bool reachedAssault)
    {
        var progress = GameManager.GameSave.DayZero;
        (progress.ReachedInterrogation, progress.ReachedInvestigation, progress.ReachedAssault) = (
            true,
            reachedInvestigation,
            reachedAssault
        );
        GameManager.GameSave.Save(isRetry: false, _ => { });

        Hands.Press(Game.OpenMainMenu().ContinueButton);
        // HasState is asked first, so State is read only once there is one.
        new AutoPlayer(Game).PlayUntil(() => GameManager.HasState && GameManager.State.Day == 1);

        Assert.Equal(0, GameManager.GameSave.LastDay!.Day);
        Assert.Null(GameManager.State.Employees.Employees.FirstOrDefault(cop => cop.Id == "COP0076"));
    }
}
