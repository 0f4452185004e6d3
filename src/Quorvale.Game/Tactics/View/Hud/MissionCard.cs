/*
 * Shows the turn counter beside the orders. The constructor builds the card, hooks Refresh to the
 * phase controller's turn event and calls it for the first values. Refresh rewrites the counter
 * each time, but sets the frame's colour only until the alarm is raised; from then on
 * SoundTheAlarm has charge of it. Objectives is exposed for a caller to fill, while OnUpdate
 * renews the line below it from MissionRules.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Tactics.View.Hud;

/// <summary>The turn, or the turns left, beside the orders. Both turn red for good when the alarm is raised.</summary>
internal sealed class MissionCard : Row
{
    private const float AlarmSeconds = 2;
    private const float OrdersWidth = 480;

    private static readonly Color AlarmFrameColor = new(0.35f, 0, 0);

    private readonly Battle battle;
    private readonly PhaseController phases;
    private readonly Label waitingFor = new(TextStyles.Hint) { Active = false };
    private readonly Label turns = new(TextStyles.Display with { Size = 72, Tracking = 0, LineHeight = 1 });
    private readonly Label turnsCaption = new(TextStyles.Label) { Wrap = false };
    private readonly Row alarm;
    private readonly PaperCard frame;

    public MissionCard(Battle battle)
    {
        (this.battle, phases) = (battle, battle.PhaseController);
        Align = Align.Stretch;
        frame = new PaperCard
        {
            MinWidth = 136,
            Padding = Space.Tight,
            Spacing = 0,
            Align = Align.Center,
            Justify = Align.Center,
            Children = [turns, turnsCaption],
        };
        alarm = new Row
        {
            Active = false,
            Spacing = Space.Hair,
            Inks = new(Palette.Red, Palette.Red),
            Children = [new Icon("siren"), new Label(TextStyles.Card, Texts.Get("TacticsAlarm"))],
        };
        var heading = new Row
        {
            Children = [new Label(TextStyles.Card, Texts.Get("TacticsOrders")), new Spacer(), alarm],
        };
        Children =
        [
            frame,
            new PaperCard
            {
                Width = OrdersWidth,
                Children = [heading, new Rule(2) { Color = Palette.Red }, Objectives, waitingFor],
            },
        ];
        // Refresh writes to the frame and the alarm, so it is hooked up and called only after both
        // exist.
        phases.OnTurnsCountUpdated += Refresh;
        Refresh();
    }

    public ObjectiveList Objectives { get; } = new(TextStyles.Report);

    protected override void OnUpdate() => waitingFor.ShowIfAny(MissionRules.WhatIsLeft(battle));

    /// <summary>What the orders still wait for, while the card says anything of it.</summary>
    public string? WaitingFor => waitingFor.Active ? waitingFor.Text : null;

    private void Refresh()
    {
        (turns.Text, turnsCaption.Text) = phases.HasTurnLimit
            ? ($"{phases.TurnsLeft}", Texts.Get("TacticsTurnsLeft"))
            : ($"{phases.TurnNumber}", Texts.Get("TacticsTurn"));
        // Once the alarm is raised, later turns leave the frame alone, or they would paint over
        // its dark red. The alarm row's Active flag doubles as the mark that it has sounded, which
        // keeps the tween from starting again every turn.
        if (!phases.AlarmIsRaised)
            frame.Color = phases.HasTurnLimit ? Palette.Red : Theme.DeepTeal;
        else if (!alarm.Active)
            SoundTheAlarm();
    }

    private void SoundTheAlarm()
    {
        (alarm.Active, Objectives.Inks) = (true, alarm.Inks);
        // Takes the frame's colour before the tween changes it, so that Redden blends from a fixed
        // start.
        var (calm, pulse) = (frame.Color, Animations.Pulse(alarm, by: 0.15f));
        if (IsActiveInHierarchy)
            StartRoutine([Wait.Tween(AlarmSeconds, Redden, unscaled: true)]);

        void Redden(float t)
        {
            frame.Color = Color.Lerp(calm, AlarmFrameColor, t);
            // Gives three pulses over the two seconds: at t = 0.5 the product is 1.5, halfway
            // through the second. At t = 1 the remainder is 0, so the row ends where a pulse
            // starts.
            pulse(t * 3 % 1);
        }
    }
}
