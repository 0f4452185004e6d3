/*
 * Offers a pistol attack in the variant given at construction, with the body parts as its
 * sub-actions. A chosen part comes back through OnABodyPartSelected, which runs Fire with that
 * part as the aim, and Gunfire carries out the shots. The variant is also written to two flags on
 * the cop, raised while a target is set or shots are fired, and lowered afterwards.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>The plain shot, the aimed shot or the burst: each a group of the four body parts.</summary>
public sealed class GunshotTacticsAction : TacticsAction
{
    private const int BurstLength = 3;

    public GunshotTacticsAction(Cop cop, TacticsActions variant)
        : base(cop, variant) => SubActions = GunshotBodyPartAction.All(cop, OnABodyPartSelected);

    /// <summary>
    /// A burst needs 3 bullets before it may start. The hurried second try of a plain shot is not
    /// counted, as Gunfire checks for that bullet itself.
    /// </summary>
    public int NumNeededBullets => IsMultiple ? BurstLength : 1;
    public override int ActionPointCost => IsAimed ? 2 : 1;

    // The wounded and the cuffed are offered the kill-off instead of the plain shot.
    public override bool IsAvailable =>
        TargetIsAliveEnemy && (!IsPlain || Enemy is { IsInjured: false, IsArrested: false });

    public override bool IsActive =>
        (IsPlain || CopHasSkill)
        && HandsAreFree
        && Cop.NumBulletsInGun >= NumNeededBullets
        && Cop.ActionPoints >= ActionPointCost;

    /// <summary>
    /// The first test that fails gives the reason: hands, then bullets, then action points.
    /// </summary>
    protected override string? Hindrance =>
        HandsHindrance
        ?? Unless(Cop.NumBulletsInGun >= NumNeededBullets, "TacticsRefuseNoBullets")
        ?? Unless(Cop.ActionPoints >= ActionPointCost, "TacticsRefuseNeedsBoth");

    private bool IsPlain => ActionType == TacticsActions.Gun;
    private bool IsAimed => ActionType == TacticsActions.AimedShot;
    private bool IsMultiple => ActionType == TacticsActions.MultipleGunshots;

    /// <summary>
    /// The flags are up while the base class takes the target, so that odds worked out there are
    /// this variant's, and down again before another variant of the same cop has its turn.
    /// </summary>
    public override void SetTarget(TacticsObject? target)
    {
        TakeUpVariant();
        base.SetTarget(target);
        DropVariant();
    }

    /// <summary>
    /// The group shows its best part: chances of 0.4, 0.7 and 0.5 give 0.7. Max fails on an empty
    /// list, so there must be a sub-action.
    /// </summary>
    protected override float WorkOutChance() => SubActions.Max(part => part.Chance);

    protected override void MakeNoise() => Gunfire.MakeNoiseUnlessSilenced(Cop);

    private void OnABodyPartSelected(TacticsActions aim, Action? callback) => Run(Fire(aim), callback);

    private IEnumerable<Wait> Fire(TacticsActions aim)
    {
        // SetTarget has lowered the flags again, so they are raised anew and stay up across the
        // waits until the last shot is done.
        TakeUpVariant();
        if (!IsPlain)
        {
            SignalPerk();
            Cop.ShowMarker(IsAimed ? OverlayMarkers.AimedShot : OverlayMarkers.MultipleGunshots);
        }
        var gunfire = new Gunfire(Cop, Enemy, aim, Gunfire.Wound(Enemy, aim))
        {
            Shots = NumNeededBullets,
            MayRush = IsPlain,
        };
        yield return Wait.For(gunfire.Fire());
        DropVariant();
    }

    // The cop's odds and his animation both go by these.
    private void TakeUpVariant() => (Cop.IsDoingAimedShot, Cop.IsDoingMultipleShots) = (IsAimed, IsMultiple);

    private void DropVariant() => Cop.IsDoingAimedShot = Cop.IsDoingMultipleShots = false;
}
