/*
 * Ends a blackjack evening by opening one message window and running the caller's callback from
 * that window's answer. Settle branches on the cop's snitch flag: the snitch hears about salary
 * and loot, while another cop is told the terms and hired. Both branches work on the one Snitch
 * record of the station in play.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using static Quorvale.Game.Staff.SnitchDemand;

namespace Quorvale.Game.Story.BlackJack;

/// <summary>What the evening was really about: finding a snitch, or haggling with the one the chief has.</summary>
public static class BlackJackStakes
{
    private static Snitch Snitch => Station.InPlay.Employees.Snitch;

    private static string Salary => Money(GameParametersDatabase.Instance.SnitchSalary);

    public static void Settle(Employee cop, bool hasChiefWon, Action done)
    {
        if (cop.IsSnitch)
            Haggle(cop, hasChiefWon, done);
        else
            Recruit(cop, done);
    }

    private static void Haggle(Employee snitch, bool hasChiefWon, Action done)
    {
        // Or-assignment keeps an earlier win, so a later loss leaves the flag true.
        Snitch.IsWinInBlackJack |= hasChiefWon;
        var loot = Loot(Snitch.AsksLootId);
        var message = hasChiefWon
            ? Texts.Format("WinBlackJackDiscountMessage", loot, Salary)
            : Texts.Format("SnitchSallaryRecallMessage", Salary, loot);
        EmployeeMessageWindow.Instance.Show(
            snitch,
            message,
            zoomAnimation: true,
            EmployeeFireOptions.None,
            _ => done()
        );
    }

    // Whoever won: the game was only an excuse to talk.
    private static void Recruit(Employee cop, Action done)
    {
        // Drawn once and captured, so that the loot named in the message is the loot stored when
        // the window calls back. Until then the snitch record is left as it was.
        var lootId = LootDatabase.GetRandomId();
        EmployeeMessageWindow.Instance.Show(
            cop,
            Texts.Format("CopBecomeSnitchMessage", Salary, Loot(lootId)),
            zoomAnimation: false,
            EmployeeFireOptions.None,
            _ =>
            {
                Snitch.AsksLootId = lootId;
                Snitch.HireAsSnitch(cop);
                done();
            }
        );
    }
}
