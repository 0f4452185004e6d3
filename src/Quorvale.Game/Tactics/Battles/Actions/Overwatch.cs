/*
 * Holds the one shot that a cop keeps for the enemies' turn. CanShoot judges whether an enemy
 * gives him the chance; Shoot then spends the watch, asks the player for a body part and fires, or
 * lets the enemy go. Cancel closes a watch that was not spent. The Shot flag ties them together.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>One cop's watch. It stops the enemies' turn once, whether or not the player then takes the shot.</summary>
public sealed class Overwatch(Cop cop, Action onWatchOver)
{
    /// <summary>Beyond this he reacts only to somebody who is about to shoot at him.</summary>
    public const int OverwatchShotRange = 8;

    private const float ReactionSeconds = 1.5f;

    public Cop Cop => cop;
    public bool Shot { get; private set; }

    private Battle Battle => cop.Battle;

    /// <summary>
    /// More than a test: it may clear the enemy's cover before it looks for a shot. Shoot and Fire
    /// update that cover again if the player declines or the shot misses.
    /// </summary>
    public bool CanShoot(Enemy enemy, bool wantsToShootThisCop)
    {
        if (Shot || !cop.CanShootAtAll || cop.NumBulletsInGun <= 0 || enemy.IsDead)
            return false;
        if (!Battle.Battleground.CanUnitStopOnCell(enemy, enemy.Cell))
            return false;

        // Whoever strolls or runs is not hiding.
        if (!Battle.PhaseController.AlarmIsRaised || enemy.IsMoving)
            enemy.Cover.Clear();
        // With a shot range of 12, an enemy about to shoot at this cop can be hit at 12, and
        // others only up to 8. With a range of 6 it is 6 for both.
        var range = wantsToShootThisCop ? cop.CurrentShotRange : Math.Min(cop.CurrentShotRange, OverwatchShotRange);
        return Battle.Battleground.Targeting.CanShoot(cop, enemy, range);
    }

    /// <summary>Follows a <see cref="CanShoot"/> that said yes.</summary>
    public IEnumerable<Wait> Shoot(Enemy enemy, Action onFired)
    {
        // Set before the first wait, so that CanShoot refuses further enemies while this sequence
        // plays, and a later Cancel does not report the end of the watch twice.
        Shot = true;
        yield return Battle.CameraController.Frame(cop);
        onWatchOver();
        yield return Wait.Seconds(ReactionSeconds);
        var outline = enemy.ShowOutline(Enemy.OutlineColor);
        yield return Battle.CameraController.Frame(enemy);

        TacticsActions? choice = null;
        yield return AskForBodyPart(enemy, aim => choice = aim);
        outline?.ClearOutline();
        // Still null if the player closed the menu; then onFired is not called and no bullet is
        // spent here.
        if (choice is { } chosen)
        {
            onFired();
            yield return Wait.For(Fire(enemy, chosen));
        }
        else
        {
            enemy.Cover.Update();
        }
    }

    public void Cancel()
    {
        if (!Shot)
            onWatchOver();
    }

    /// <summary>
    /// Both ways out of the menu must call done, or the wait would not end. A pick stores the
    /// choice first, because Shoot reads it as soon as it resumes.
    /// </summary>
    private Wait AskForBodyPart(Enemy enemy, Action<TacticsActions> onChosen) =>
        Wait.ForCallback(done =>
        {
            var parts = GunshotBodyPartAction.All(
                cop,
                (aim, _) =>
                {
                    onChosen(aim);
                    done();
                }
            );
            // Setting the target also works out each part's chance, so it has to come before the
            // menu shows them.
            parts.ForEach(part => part.SetTarget(enemy));
            Battle.TacticsUI.RadialMenu.Show(
                parts,
                onCancel: done,
                prompt: Texts.Get("TacticsOverwatchPrompt"),
                over: Battle.CameraController.ToScreen(enemy.Object.Position)
            );
        });

    private IEnumerable<Wait> Fire(Enemy enemy, TacticsActions aim)
    {
        cop.HideCoverMeshes();
        var gunfire = new Gunfire(cop, enemy, aim, Gunfire.Wound(enemy, aim))
        {
            IsSilenced = false,
            OnShot = () => Gunfire.MakeNoise(cop),
        };
        yield return Wait.For(gunfire.Fire());
        if (!gunfire.HasHit)
            enemy.Cover.Update();
        cop.UpdateCoverMesh(atEndOfMovement: false);
    }
}
