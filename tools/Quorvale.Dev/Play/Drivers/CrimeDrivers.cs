using Quorvale.Game.Map;
using Quorvale.Game.Map.Crimes;
using Quorvale.Game.Map.Crimes.UI;
using Quorvale.Game.Staff;

namespace Quorvale.Dev.Play.Drivers;

internal sealed class TextQuestDriver : Driver<TextQuestWindow>
{
    private const float PageTurnSeconds = 0.6f;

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

    private static IEnumerable<Employee?> Volunteers(TextQuestWindow window, TextQuestOption option)
    {
        if (option.IsSniper)
            return [null];

        return window.Quest.Cops.Where(cop => option.CanCopChoose(cop) && !window.WouldRefuse(cop, option));
    }

    private static float Worth(TextQuestOption option, Employee? cop) =>
        Scalar.Lerp(
            Worth(option.Data.FailResult),
            Worth(option.Data.SuccessResult),
            cop is null ? 1 : option.GetSuccessChance(cop) / 100
        );

    /// <summary>A follow-up has no outcome yet, and counts for nothing either way.</summary>
    private static float Worth(CrimeResults outcome) =>
        Enum.GetValues<CrimeResults>()
            .Where(flag => outcome.Has(flag))
            .Sum(flag =>
                flag switch
                {
                    CrimeResults.SuspectArrested => 6,
                    CrimeResults.SuspectDead => 2,
                    CrimeResults.SuspectEscaped => -3,
                    CrimeResults.CopsInjured or CrimeResults.CiviliansDead => -6,
                    CrimeResults.CopsDead => -30,
                    _ => 0,
                }
            );
}

internal sealed class CrimeReportDriver : Driver<CrimeReportWindow>
{
    protected override void Act(CrimeReportWindow window, AutoPlayer player)
    {
        if (window.CloseButton.IsShown)
            player.Hands.Press(window.CloseButton);
    }
}
