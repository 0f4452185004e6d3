/*
 * Turns a held key or pointer into the end of the player's phase. The pointer handlers and
 * OnUpdate keep one flag for each input; OnUpdate fills the button while either is set and drains
 * it otherwise, and Paint draws the fill as a red bar. A full button clears the flags and the fill
 * before it calls EndPhase, so another hold starts from nothing.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Lists;

namespace Quorvale.Game.Tactics.View.Hud;

/// <summary>Ends the player's phase once it has been held down for long enough to fill.</summary>
public sealed class EndTurnButton : KeyButton
{
    public const float HoldSeconds = 1;
    public const float KeyWidth = 330;

    private readonly Battle battle;
    private bool isPointerDown;
    private bool isKeyDown;
    private float fill;

    public EndTurnButton(Battle battle)
        : base(Texts.Get("TacticsEndTurn"), "end-turn")
    {
        (this.battle, Big, Width) = (battle, true, KeyWidth);
        Label.Style = TextStyles.BigButton with { Size = 36, Tracking = 1 };
        this.Showing(InputActions.EndTurn).With(new NoFocusButton());
    }

    public bool IsPressed { get; private set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        isPointerDown |= pointer.IsPrimary;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        isPointerDown = false;
    }

    protected override void OnUpdate()
    {
        var (hud, squad) = (battle.TacticsUI, battle.PhaseController.PlayerPhase);
        Interactable = squad.IsIdle;
        // A hold counts only from a press seen here. Once the flag is cleared, a key that is still
        // down does nothing until it is pressed again.
        isKeyDown =
            InputManager.GetButtonDown(InputActions.EndTurn)
            || (isKeyDown && InputManager.GetButton(InputActions.EndTurn));
        // Breaks off a hold under way, so a new press is needed when the HUD is free again.
        if (hud.ModalUIVisible || !hud.TopPanel.TakesInput || battle.InputManager.SniperControl.IsControlling)
            isKeyDown = isPointerDown = false;

        IsPressed = Interactable && (isKeyDown || isPointerDown);
        // Fills and drains at the same rate: 0.4 seconds of holding gives 0.4, which takes as long
        // to run out. When the squad isn't idle, it drops to 0 at once.
        fill = Interactable ? Scalar.MoveTowards(fill, IsPressed ? 1 : 0, Time.Delta / HoldSeconds) : 0;

        // A quick click fills next to nothing, so the key says what it wants.
        Text = fill > 0 ? Texts.Get("TacticsHold") : Texts.Get("TacticsEndTurn");
        if (fill < 1)
            return;
        (fill, isKeyDown, isPointerDown) = (0, false, false);
        squad.EndPhase();
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        var face = painter.Rect.Inset(Space.Hair);
        if (fill > 0)
            painter.Fill(
                face with
                {
                    Right = face.Left + face.Width * fill,
                },
                Palette.Red.WithAlpha(0.7f),
                Space.Corner
            );
    }
}
