using Quorvale.Dev.Play.Door;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Crimes;
using Quorvale.Game.Map.Crimes.UI;
using Quorvale.Game.Staff;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>
/// Reads each option's wording for what it tests, and sends the officer whose card shows the most of it. Nothing on
/// screen tells how an option ends, so the player weighs only the odds that the cards give.
/// </summary>
internal sealed class TextQuestDriver : Driver<TextQuestWindow>
{
    private const float PageTurnSeconds = 0.6f;

    /// <summary>A sniper's shot is sure, but it leaves a body where an arrest was wanted: worth a middling officer.</summary>
    private const float SniperWorth = 1.5f;

    /// <summary>A taser cartridge or a can of spray is gone once used, and may be missed in a battle.</summary>
    private const float SpentItem = 0.25f;

    /// <summary>Only breaks a tie between equal bars: the old hand is trusted first.</summary>
    private const float PerProfessionalism = 0.001f;

    protected override void Act(TextQuestWindow window, AutoPlayer player)
    {
        var (button, cop) = player.Choose([.. Plans(window)], plan => Worth(plan.Button.Option, plan.Cop));
        player.Hands.Press(button);
        if (cop is not null)
            player.Hands.Press(window.Cards.Single(card => card.Employee == cop));
        player.Hands.Press(window.ConfirmButton);
        if (!window.Closing)
            player.Game.Wait(PageTurnSeconds);
    }

    private static IEnumerable<(TextQuestOptionButton Button, Employee? Cop)> Plans(TextQuestWindow window) =>
        from button in window.CurrentPanel.OptionButtons
        where button.Interactable
        from cop in Volunteers(window, button.Option)
        select (button, cop);

    // A cop whose card shows him disloyal may refuse, so he is asked only when nobody loyal came along.
    private static IEnumerable<Employee?> Volunteers(TextQuestWindow window, TextQuestOption option)
    {
        if (option.IsTheSniper)
            return [null];

        var anyLoyal = window.Quest.CopsThere.Any(cop => cop.LooksLoyal);
        return window.Quest.CopsThere.Where(cop => option.LetsPick(cop) && (cop.LooksLoyal || !anyLoyal));
    }

    /// <summary>
    /// The bar that the card shows for what the option tests, one lower for a cop who is shown drunk. An option that
    /// tests nothing says so, and anybody can do it.
    /// </summary>
    private static float Worth(TextQuestOption option, Employee? cop)
    {
        if (cop is null)
            return SniperWorth;

        var tested = option.TraitTested;
        var bar =
            tested == Characteristics.None ? UnitStats.MaxCharacteristic : cop.Bar(tested) - (cop.LooksDrunk ? 1 : 0);
        var spent = option.KitShown is TacticsItems.None or TacticsItems.Baton ? 0 : SpentItem;
        return Math.Max(bar, 0) - spent + PerProfessionalism * cop.Professionalism;
    }
}

internal sealed class CrimeReportDriver : Driver<CrimeReportWindow>
{
    protected override void Act(CrimeReportWindow window, AutoPlayer player)
    {
        if (window.CloseButton.IsShown)
            player.Hands.Press(window.CloseButton);
    }
}
