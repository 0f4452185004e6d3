using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>One use of a cop's pistol on an enemy: a shot, a burst, or a miss and a second try.</summary>
/// <param name="hurt">What a hit does to the enemy. It is handed what to call when he has finished reacting.</param>
internal sealed class Gunfire(Cop cop, Enemy enemy, TacticsActions aim, Action<Action> hurt)
{
    private const float PerkSoundRange = 10;
    private const float LeastSecondChance = 0.1f;
    private const float MostSecondChance = 0.3f;

    private int shotsFired;
    private bool isReacting;

    public int Shots { get; init; } = 1;
    public bool IsSilenced { get; init; } = cop.UsingSilencer;

    /// <summary>A cop with the skill, and a bullet to spare, follows a miss with a hurried second shot.</summary>
    public bool MayRush { get; init; }

    public Action? OnShot { get; init; }
    public bool HasHit { get; private set; }

    public static Action<Action> Wound(Enemy enemy, TacticsActions aim) =>
        done => enemy.TakeDamage(aim.GetBodyPart(), gunshot: true, done);

    public static void MakeNoise(Cop cop) =>
        cop.Battle.Battleground.Noise.RegisterNoise(cop.Cell, NoiseTypes.Loud, TacticsActions.Gun.GetNoiseRange());

    /// <summary>A silencer is good for one action.</summary>
    public static void MakeNoiseUnlessSilenced(Cop cop)
    {
        if (cop.UsingSilencer)
            cop.UsedSilencer = true;
        else
            MakeNoise(cop);
    }

    /// <summary>Over when the cop is back in cover and the enemy has finished falling, whichever is later.</summary>
    public IEnumerable<Wait> Fire()
    {
        cop.AnimationLibrary.SetShootAnimIndex(Rng.Rules.Range(0, 2));
        yield return Wait.ForCallback(done => cop.DoAction(aim, enemy, Resolve, done));
        yield return Wait.While(() => isReacting);
    }

    /// <summary>Returns the share of the chance that a second try gets, or 0 for none.</summary>
    private float Resolve(bool hits)
    {
        Discharge(hits);
        if (HasHit)
            return 0;
        if (hits)
        {
            HasHit = isReacting = true;
            hurt(() => isReacting = false);
            return 0;
        }
        if (shotsFired >= Shots)
            enemy.ShowMarker(OverlayMarkers.Miss);
        return MayRush && shotsFired == 1 && cop.NumBulletsInGun > 0 && cop.Has(TacticsSkills.AdrenalineRush)
            ? Rush()
            : 0;
    }

    private void Discharge(bool hits)
    {
        cop.SoundGunshot(hits, IsSilenced);
        cop.NumBulletsInGun--;
        shotsFired++;
        OnShot?.Invoke();
    }

    private float Rush()
    {
        SoundEffectManager.PlaySound3D("TacticsPerkUsed", cop.Object.Position, PerkSoundRange);
        cop.ShowMarker(OverlayMarkers.AdrenalineRush);
        return Rng.Rules.Range(LeastSecondChance, MostSecondChance);
    }
}
