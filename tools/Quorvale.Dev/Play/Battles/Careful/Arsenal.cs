/*
 * Works out the blows a cop could strike at one enemy from a given cell, each with a chance of
 * success and a merit that says how welcome the result is. Blows checks that the cop can act and
 * has a line of fire, then joins what ByHand, Stuns and Shots yield and drops what the survey
 * refuses. The objectives decide whether killing is allowed and whether arrest is ruled out.
 */
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Battles.Careful;

/// <summary>Lists what a cop could do to an enemy from a cell. It would rather take him alive.</summary>
internal sealed class Arsenal(Survey survey, Objectives objectives)
{
    /// <summary>
    /// These merits matter relative to one another: cuffs come before a stun, a stun before a
    /// gunshot or knife, and a shot to the hand last.
    /// </summary>
    private const float Cuffs = 1.1f;
    private const float Stun = 1;
    private const float Gunshot = 0.8f;
    private const float Knife = 0.75f;
    private const float Winging = 0.6f;

    /// <summary>A stun from a corner, or from afar, leaves a walk before the cuffs.</summary>
    private const float OutOfReach = 0.9f;

    /// <summary>
    /// Lowers the merit of the shocker, spray and taser a little, so that from the same cell a
    /// baton at 1 outranks a shocker at 0.95.
    /// </summary>
    private const float UsedUp = 0.95f;
    private const float SureTaserRange = 6;
    private const float SureAimedShotRange = 7;
    private const float TaserUnderFire = 0.5f;

    public IEnumerable<Blow> Blows(Cop cop, GridPoint cell, Enemy enemy, int points)
    {
        if (points <= 0 || cop.IsCarryingSomebody || cop.Wound == InjuryBodyParts.Hand)
            return [];
        if (survey.LineOfFire(cell, enemy, cop.Reach) is not { } line)
            return [];

        var blow = new Blow(cop, cell, enemy, TacticsActions.Move, Chance: 1, Merit: 0);
        var blows = ByHand(blow, points)
            .Concat(Stuns(blow, line))
            .Concat(Shots(blow, line, points))
            .Where(blow => !survey.IsRefused(blow));
        // The menu can be consulted just for the cell where the cop stands now. For other cells
        // the blows rest on the survey's geometry alone.
        return cell == cop.Spot ? Offered(blows, cop, enemy) : blows;
    }

    private static IEnumerable<Blow> Offered(IEnumerable<Blow> blows, Cop cop, Enemy enemy)
    {
        var menu = BattleHands.Options(cop, enemy);
        return blows.Where(blow => menu.Exists(action => action.Shows == blow.Action));
    }

    /// <summary>
    /// Gives the chance that at least one of several tries succeeds: 0.5 over two tries is 1 - 0.5
    /// * 0.5 = 0.75. It builds a new Blow, so callers set Aim and IsSilent afterwards.
    /// </summary>
    private static Blow With(Blow blow, TacticsActions action, float merit, float chance = 1, int tries = 1) =>
        new(blow.Cop, blow.Cell, blow.Enemy, action, 1 - MathF.Pow(1 - chance, tries), merit);

    private IEnumerable<Blow> ByHand(Blow blow, int points)
    {
        var enemy = blow.Enemy;
        if (!survey.Grid.AreOpenlyJoined(blow.Cell, enemy.Spot))
            yield break;
        // An arrest can be tried once per point, hence points as the number of tries.
        if (blow.Cell.SharesSideWith(enemy.Spot) && !objectives.LeavesNoWitness)
            yield return With(blow, TacticsActions.Arrest, Cuffs, Ring.ArrestOdds(blow.Cop, enemy), points);
        if (objectives.MayKill(enemy))
        {
            var stab = enemy.IsWounded ? TacticsActions.KillOff : TacticsActions.Knife;
            // When no witness may be left, arrest is not offered and the kill takes over its top
            // merit.
            yield return With(blow, stab, objectives.LeavesNoWitness ? Cuffs : Knife);
        }
    }

    private IEnumerable<Blow> Stuns(Blow blow, LineOfFire line)
    {
        if (blow.Enemy.IsDazed)
            yield break;
        var (kit, distance) = (blow.Cop.Kit, blow.Cell.DistanceTo(blow.Enemy.Spot));
        var merit = distance <= 1 ? Stun : OutOfReach;
        if (survey.Grid.AreOpenlyJoined(blow.Cell, blow.Enemy.Spot))
        {
            if (kit.Contains(TacticsItems.Baton))
                yield return With(blow, TacticsActions.Baton, merit);
            if (kit.Contains(TacticsItems.Shocker))
                yield return With(blow, TacticsActions.Shocker, merit * UsedUp);
        }
        if (kit.Contains(TacticsItems.PepperSpray) && line.Length <= TacticsUnit.PepperSprayRange)
            yield return With(blow, TacticsActions.PepperSpray, merit * UsedUp);
        // Needs both the taser and a cartridge. Beyond one cell its merit is 0.9 * 0.95 = 0.855,
        // and unless the survey is quiet its chance is halved.
        if (kit.Contains(TacticsItems.Taser) && kit.Contains(TacticsItems.TaserCartridge) && distance <= SureTaserRange)
            yield return With(blow, TacticsActions.Taser, merit * UsedUp, survey.IsQuiet ? 1 : TaserUnderFire);
    }

    private IEnumerable<Blow> Shots(Blow blow, LineOfFire line, int points)
    {
        var (cop, enemy) = (blow.Cop, blow.Enemy);
        // A try costs a point and a round, so two points with one round left make a single try.
        var rounds = Math.Min(points, cop.Rounds);
        if (rounds == 0 || enemy.IsDazed)
            yield break;
        if (objectives.MayKill(enemy))
        {
            yield return Shot(
                enemy.IsWounded ? TacticsActions.KillOff : TacticsActions.Gun,
                InjuryBodyParts.Torso,
                Gunshot
            );
            // Counted as one certain blow, which is why it asks for two points, the skill and a
            // short range instead of computing odds.
            if (
                points > 1
                && cop.Knows(TacticsSkills.AimedShot)
                && blow.Cell.DistanceTo(enemy.Spot) <= SureAimedShotRange
            )
                yield return With(blow, TacticsActions.AimedShot, Gunshot) with
                {
                    IsSilent = false,
                };
        }
        else if (!enemy.IsWounded && blow.Cell.IsWithin(1, enemy.Spot))
        {
            // He will bleed to death in the end, so only with the cuffs at hand.
            yield return Shot(TacticsActions.Gun, InjuryBodyParts.Hand, Winging);
        }

        Blow Shot(TacticsActions action, InjuryBodyParts part, float merit) =>
            With(blow, action, merit, Ring.ShotOdds(cop, enemy, line, part), rounds) with
            {
                Aim = Ring.AimAt(part),
                IsSilent = false,
            };
    }
}
