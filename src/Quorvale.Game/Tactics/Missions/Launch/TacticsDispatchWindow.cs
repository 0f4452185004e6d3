/*
 * Lets the player fill a squad and handles the disloyal officers in it. OnCardsChanged explains
 * the matter the first time one is put in, then sends that card back. ShouldBeSent lets a squad go
 * at once, except to the morgue with disloyal officers aboard, who refuse one after another before
 * OnObjectionHeard gets the outcome.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.UI.Tutorials;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>Puts a squad together for a battle. It takes no points: any one officer may be sent.</summary>
public sealed class TacticsDispatchWindow : DispatchWindowSingletone<TacticsDispatchWindow>
{
    /// <summary>
    /// Officers only; the sniper has a slot of its own besides these.
    /// </summary>
    public const int Seats = 6;

    private bool isExplaining;

    /// <summary>
    /// Worked out anew from the present cards on each read, as a separate list that later card
    /// changes do not alter.
    /// </summary>
    private List<Employee> Disloyal => [.. Resources.OfType<Employee>().Where(cop => !cop.Stats.IsLoyal)];

    [Template(nameof(TacticsDispatchWindow))]
    internal static TacticsDispatchWindow Build() =>
        new TacticsDispatchWindow().AsDispatch(
            Texts.Get("TacticsDispatchTab"),
            [.. DispatchLayouts.OfficerSlots(Seats), new ResourceSlot(slotType: ResourceTypes.Sniper)]
        );

    // The morgue is off the books, which is as good an excuse as the disloyal have ever had.
    protected override bool ShouldBeSent()
    {
        if (Assignment?.Id != MissionIds.Morgue || Disloyal.Count == 0)
            return true;
        var anyGotFired = false;
        Callback.InTurn(
            Disloyal,
            (cop, next) =>
                HearRefusal(
                    cop,
                    fired =>
                    {
                        // Keeps an earlier true: if the first cop is fired and the second is not,
                        // the result is still true.
                        anyGotFired |= fired;
                        next();
                    }
                ),
            () => OnObjectionHeard(anyGotFired)
        );
        // The answers arrive through callbacks, so the squad is held back here and
        // OnObjectionHeard carries on from them.
        return false;
    }

    protected override void OnCardsChanged()
    {
        // The pattern takes the first disloyal cop and fails on an empty list. The setting is
        // saved only after the explanation, so isExplaining covers the time in which it is open.
        if (isExplaining || GameSettings.Current.Tutorial.DisloyalTacticsTutorial || Disloyal is not [var cop, ..])
            return;
        isExplaining = true;
        TutorialMessageWindow.Instance.Explain(
            [new(Texts.Get("DisloyalTacticsTutorial")), new(Texts.Get("DisloyalTacticsTutorial2"))],
            () => FinishExplaining(cop)
        );
    }

    private static void HearRefusal(Employee cop, Action<bool> onHeard) =>
        EmployeeMessageWindow.Instance.Show(
            cop,
            Texts.Get(cop.Gender == GenderTypes.Female ? "MorgueMissionRefuseFemale" : "MorgueMissionRefuseMale"),
            zoomAnimation: true,
            EmployeeFireOptions.Refuse,
            onHeard
        );

    private void FinishExplaining(Employee cop)
    {
        // Set before the card goes back, so that the change of cards cannot start the explanation
        // again. If the cop is in no slot by then, nothing is returned.
        GameSettings.Current.Tutorial.DisloyalTacticsTutorial = true;
        GameSettings.Current.Save();
        isExplaining = false;
        Slots.FirstOrDefault(slot => slot.Card?.Resource == cop)?.ReturnCard();
    }
}
