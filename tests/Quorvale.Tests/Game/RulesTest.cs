using Quorvale.Game.Core;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.UI;

namespace Quorvale.Tests.Game;

/// <summary>For tests of the rules, which need a running game but no screen.</summary>
public abstract class RulesTest : WorldTest
{
    // Some rules announce themselves in a window, which needs somewhere to open.
    protected RulesTest() => Scene.Add(new MapWindowManager());

    protected static GameState State => GameManager.State;
    protected static EmployeeCollection Roster => State.Employees;
    protected static GameParametersDatabase Parameters => GameParametersDatabase.Instance;

    /// <summary>Hires the cop that the table gives that quirk to.</summary>
    protected static Employee HireCharacter(int preset) =>
        Roster.HireInstantly(EmployeeDatabase.Instance.Items.First(row => row.CharacterPreset == preset).Id);

    /// <summary>Ends the day and prepares the next, with everybody ordered in.</summary>
    protected static void NextMorning()
    {
        State.EndTheDay();
        State.ConcludeTheDay();
        Roster.OrderEveryoneToWork();
        GameManager.InitializeNewDay();
    }

    protected static void FinishDay()
    {
        GameManager.SaveGame(dayZeroSave: false, isRetry: false, _ => { });
        GameManager.InitializeNewDay();
    }
}
