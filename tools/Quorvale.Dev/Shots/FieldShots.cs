/*
 * Stages a battle on the roadhouse level, each time with one thing to look at on the field: a
 * path, markers, a dark room, a blast area or a body. AtRoadhouse opens the level, plays on until
 * the player can give orders, sets the light and then hands over to the shot's own arrangement.
 * The arrangements act on the battle's units directly and finish with short waits or with the
 * pointer on a cell.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play.Battles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Shots;

/// <summary>What is drawn on the field while the player makes up his mind.</summary>
internal sealed class FieldShots : IShots
{
    public IEnumerable<Shot> All() =>
        [
            AtRoadhouse("path", isNight: true, (game, battle) => PointAt(game, battle, (10, 7))),
            AtRoadhouse("markers", isNight: false, Aftermath),
            AtRoadhouse("dark-room", isNight: true, (_, battle) => battle.Battleground.Rooms.ToggleLight(1)),
            AtRoadhouse("blast", isNight: true, AimGrenade),
            AtRoadhouse("body", isNight: false, StandOnTheFallen),
        ];

    /// <summary>
    /// Light is set before arrange runs, so an arrangement may change it further, as "dark-room"
    /// does by toggling room 1 after the night light is on.
    /// </summary>
    private static Shot AtRoadhouse(string name, bool isNight, Action<HeadlessGame, Battle> arrange) =>
        new(
            $"field-{name}",
            game =>
            {
                var battle = game.OpenBattle(TacticsLevel.Parse(Roadhouse.Text, "TACTICS0002"));
                game.PlayUntilOrders();
                if (isNight)
                    battle.Lighting.ApplyNightLight();
                else
                    battle.Lighting.ApplyDayLight();
                arrange(game, battle);
            }
        );

    private static void PointAt(HeadlessGame game, Battle battle, GridPoint cell) =>
        FieldHands.For(game, battle).PointAt(cell);

    /// <summary>
    /// The enemy is hurt and stunned but has to stay on the field, as the pointer ends on his cell.
    /// The marker goes on the second cop, so the level needs at least two.
    /// </summary>
    private static void Aftermath(HeadlessGame game, Battle battle)
    {
        var (enemy, cops) = (battle.Battleground.Enemies[0], battle.Battleground.Cops);
        enemy.TakeDamage(InjuryBodyParts.Hand, gunshot: true, null);
        enemy.GetStunned(turns: 3);
        cops[1].AddPermanentMarker(OverlayMarkers.Overwatch);
        PointAt(game, battle, enemy.Cell);
        game.Wait(1);
    }

    /// <summary>A cop who has stopped where a gunman fell, with the body moved aside from under his feet.</summary>
    private static void StandOnTheFallen(HeadlessGame game, Battle battle)
    {
        var (enemy, cop) = (battle.Battleground.Enemies[0], battle.Battleground.Cops[1]);
        enemy.TakeDamage(InjuryBodyParts.Head, gunshot: true, null);
        // Gives the fall time to play out before the cop is moved onto the cell.
        game.Wait(3);
        battle.Battleground.MoveObjectToNewCell(cop, enemy.Cell);
        // The move changes the cell, and this line puts the figure at that cell's world position
        // at once, with no walk between.
        cop.Object.Position = cop.GridWorldPosition3D;
        game.Wait(1);
    }

    private static void AimGrenade(HeadlessGame game, Battle battle)
    {
        // A unit is selected only in the player's phase, which is why AtRoadhouse plays until
        // orders first.
        var cop = battle.PhaseController.PlayerPhase.SelectedUnit!;
        // The grenade must be in the cop's items before the action that uses it. The cop is both
        // user and target here; the aim is set afterwards by pointing at (8, 2).
        cop.Items.Add(TacticsItems.StunGrenade);
        new BattleHands(game, battle).Use(cop, cop, TacticsActions.StunGrenade);
        PointAt(game, battle, (8, 2));
    }
}
