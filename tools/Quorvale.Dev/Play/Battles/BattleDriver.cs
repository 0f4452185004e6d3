using Quorvale.Dev.Play.Battles.Careful;
using Quorvale.Dev.Play.Door;
using Quorvale.Dev.Play.Drivers;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.View;

namespace Quorvale.Dev.Play.Battles;

/// <summary>Fights a battle: follows the tutorial where there is one, and otherwise asks the style's <see cref="Commander"/>.</summary>
public sealed class BattleDriver : LevelDriver<TacticsScreenUI>
{
    private Commander? commander;

    protected override void Act(TacticsScreenUI hud, AutoPlayer player)
    {
        if (hud.Battle is not { HasBegun: true } battle)
            return;
        if (commander?.Battle != battle)
        {
            commander = Appoint(player, new(player.Game, battle));
            // What was lent for the briefing has been traded or goes back now.
            player.Driver<ClueBargainDriver>().IsLent = false;
            player.Game.Person?.Scene = new FieldReading(battle);
        }

        commander.Look();
        player.Driver<SquadDriver>().Watch(battle);
        var (phases, hands) = (battle.Clock, commander.Hands);
        player.NoteProgress((battle, phases.Phase, phases.Squad.Sum(cop => cop.Pips)));
        // On the squad's own turn, a menu or a question left open is what a press that went astray left behind.
        var isStray = phases.IsSquadsTurn && player.Game.Person is not null;
        if (isStray && hud.RadialMenu.CompletelyOpen)
            hands.BackOut();
        else if (isStray && battle.Input is { IsChoosingCell: true, CanPlayerAct: true })
            hands.Answer(null);
        else if (hud.RadialMenu.CompletelyOpen)
            commander.AnswerOverwatch();
        else if (hands.IsWaitingForOrders && battle.Input.TutorialAction is { } step)
            Follow(step, hands, player);
        else if (hands.IsWaitingForOrders && !battle.IsLesson)
            commander.TakeTurn();
    }

    private static Commander Appoint(AutoPlayer player, BattleHands hands) =>
        player.Style switch
        {
            PlayStyle.Random => new RandomCommander(hands, player.Dice),
            PlayStyle.Careful => new CarefulCommander(hands),
            _ => new CarelessCommander(hands),
        };

    private static void Follow(TutorialAction step, BattleHands hands, AutoPlayer player)
    {
        player.NoteProgress(step);
        var cop = hands.Battle.Clock.Squad[step.CopIndex - 1];
        if (!cop.IsChosen)
            return;
        if (step.AllowedAction == TacticsActions.Move)
        {
            hands.Move(cop, step.Cell);
            return;
        }
        hands.OpenMenu(cop, step.Cell);
        hands.Pick(step.AllowedAction);
    }
}
