/*
 * Names the mode that has the field and offers a button to leave it. Prompt is worked out anew
 * each time it is read, and OnLateUpdate shows the bar only while it isn't null. Leave, the
 * button's handler, tests the modes for itself and ends one of them per press.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Tactics.View.Hud;

/// <summary>Says what is being asked for while the sniper, a question or the overview has the field, and offers a way out.</summary>
public sealed class ModeBar : InkPanel
{
    /// <summary>
    /// The top margin while a cell is being chosen; otherwise Space.Screen is used.
    /// </summary>
    private const float BelowTheOrders = 190;

    private readonly Battle battle;
    private readonly Label prompt = new(TextStyles.Body) { Wrap = false };

    public ModeBar(Battle battle)
    {
        this.battle = battle;
        (Anchor, Visible) = (Anchor.Top, false);
        Padding = new(Space.Screen, Space.Gap, Space.Gap, Space.Tight);
        ExitButton = HudKeys.Paper(Texts.Get("TacticsBack"), null, InputActions.Cancel, Leave);
        Add(new Row { Spacing = Space.Screen, Children = [prompt, ExitButton] });
    }

    public KeyButton ExitButton { get; }

    private TacticsInputManager Input => battle.InputManager;

    /// <summary>
    /// The first match wins: aiming, then the overview, then the radial menu's question, then the
    /// input manager's own prompt. Null means that no mode needs the bar.
    /// </summary>
    private string? Prompt =>
        Input.SniperControl.IsAiming ? Texts.Get("TacticsSniperPrompt")
        : battle.CameraController.IsPlayerZoomedOut ? Texts.Get("TacticsOverviewPrompt")
        : battle.TacticsUI.RadialMenu.Prompt ?? Input.Prompt;

    protected override void OnLateUpdate()
    {
        Visible = Prompt is not null;
        prompt.Text = Prompt ?? "";

        // Without the rest of the HUD it can keep to the very top.
        Margin = new(Top: Input.IsChoosingCell ? BelowTheOrders : Space.Screen);
    }

    private void Leave()
    {
        // An open question is called off before any other mode is left. With no question, sniper
        // or overview, the choice of a cell is answered with null.
        if (battle.TacticsUI.RadialMenu.Prompt is not null)
            battle.TacticsUI.RadialMenu.Cancel();
        else if (Input.SniperControl.IsControlling)
            Input.SniperControl.ShouldExitSniper = true;
        else if (battle.CameraController.IsPlayerZoomedOut)
            battle.CameraController.ToggleOverview();
        else
            Input.ChooseCell(null);
    }
}
