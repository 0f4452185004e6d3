/*
 * Works out the snitch's price on pay day and collects it. Of picks one of three demands from the
 * blackjack result and the station's loot, and Pay later takes exactly what that record holds.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Staff;

/// <summary>What the snitch asks for on pay day.</summary>
internal sealed record SnitchDemand(string Text, int Price, string? LootId = null)
{
    public static SnitchDemand Of(Snitch snitch)
    {
        var salary = GameParametersDatabase.Instance.SnitchSalary;
        // For a salary of 500: a win at cards means 500 alone, loot in store means 500 plus the
        // loot, and missing loot means 1000.
        if (snitch.IsWinInBlackJack)
            return new(Texts.Format("SnitchSalaryDiscountMessage", Money(salary)), salary);

        var loot = Loot(snitch.AsksLootId);
        return Station.InPlay.Loot.Contains(snitch.AsksLootId)
            ? new(Texts.Format("SnitchSalaryMessage", Money(salary), loot), salary, snitch.AsksLootId)
            : new(Texts.Format("SnitchSalaryNoLootMessage", loot, Money(2 * salary)), 2 * salary);
    }

    public void Pay()
    {
        TheDay.Chief.SpendMoney(Price);
        // LootId is set only when the demand included loot found in the store.
        if (LootId is not null)
            Station.InPlay.Loot.Remove(LootId);
    }

    public static string Money(int amount) => Bold(GameUtilities.FormatMoney(amount));

    public static string Loot(string id) => Bold(LootDatabase.GetName(id));

    private static string Bold(string text) => $"<b>{text}</b>";
}
