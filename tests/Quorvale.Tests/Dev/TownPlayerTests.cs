/*
 * Two runs of the town by AutoPlayer, each with a cop whose character makes him refuse something:
 * a call in the first, the roster in the second. Hire and Worth build the staff, the player runs
 * until the outcome is settled, and the test then compares who spoke up, as EmployeeMessageDriver
 * recorded it, with who was left out. Hire writes to the roster of the current GameManager state,
 * so a game must be opening or open when it is called.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Dev.Play.Drivers;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Tests.Dev;

/// <summary>What the careful player learns in town only by hearing it said.</summary>
public class TownPlayerTests : GameTest
{
    private const int SaturdayEve = 29;

    private static EmployeeCollection Roster => GameManager.State.Employees;

    [Fact]
    public void ACopWhoWillNotGoToACallIsHeardOutAndLeftOutOfTheSquad()
    {
        Game.OpenQuietShift();
        foreach (var cop in Roster.CurrentShift)
            Worth(cop, 20);
        // Nobody reaches 61 points alone, and he falls just one short. Without him the woman's 50
        // and one shift cop's 20 still make 70.
        var chauvinist = Worth(Hire(CharacterPresets.Chauvinist, GenderTypes.Male), 60);
        var woman = Worth(Hire(0, GenderTypes.Female), 50);
        MapCardList.Instance!.UpdateCards();
        var call = Game.AddCall(new SampleCall { Points = 61 });

        var player = new AutoPlayer(Game);
        player.PlayUntil(() => call.AllocatedResources.Count > 0);

        Assert.Contains(woman, call.AllocatedResources);
        Assert.DoesNotContain(chauvinist, call.AllocatedResources);
        Assert.Equal([chauvinist], player.Driver<EmployeeMessageDriver>().SpeakersSince(0).Distinct());
    }

    [Fact]
    public void ACopWhoRefusesTheRosterIsLeftAloneForTheEvening()
    {
        // A small station, so that everybody who can come is asked.
        Employee devout = null!;
        Game.OpenEvening(
            SaturdayEve,
            state =>
            {
                // Three cops stay fit, and the devout one is hired after the injuries so that he
                // can come too. His refusal therefore leaves a shift of exactly 3.
                state.Employees.Employees.Skip(3).ToList().ForEach(cop => cop.InjuredDays = 3);
                devout = Worth(Hire(CharacterPresets.Devout, null), 20);
            }
        );

        var player = new AutoPlayer(Game);
        player.PlayUntil(() => Levels.Current == LevelNames.DayStart);

        Assert.Contains(devout, player.Driver<EmployeeMessageDriver>().SpeakersSince(0));
        Assert.Equal((3, false), (Roster.CurrentShift.Count, Roster.CurrentShift.Contains(devout)));
    }

    private static Employee Hire(int preset, GenderTypes? gender) =>
        Roster.HireInstantly(
            EmployeeDatabase
                .Instance.Items.First(row => row.CharacterPreset == preset && (gender ?? row.Gender) == row.Gender)
                .Id
        );

    private static Employee Worth(Employee cop, int points)
    {
        cop.Stats.SetProfessionalism(points);
        cop.Stats.MakeHappyForever(showLoayltyChanged: false);
        return cop;
    }
}
