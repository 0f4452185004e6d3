/*
 * Carries one employee through a battle: Initialize takes over his data and kit, and
 * PushChangesOnMainGame writes back what is left. In between, his skills, tiredness, drink and
 * load are worked into the figures of the base unit, which are computed afresh at each reading.
 * The On... overrides hang his looks and the fog of war on the turn, on actions and on harm: cover
 * markers go down when an action starts and are asked for again when it ends, and a cop without
 * points is greyed and outlined. Actions also fill and empty visibleDuringActionObjects, by which
 * his walking code tells new finds from old ones.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Figures;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.View;

namespace Quorvale.Game.Tactics.Units;

/// <summary>An employee of the station, for the length of one battle.</summary>
public sealed partial class Cop : TacticsUnit
{
    public const int MaxBullets = 6;

    public static readonly Color OutlineColor = new(0.81f, 0.36f, 0.15f);
    public static readonly Color DoneOutlineColor = new(0.54f, 0.24f, 0.1f);

    private const int MostActionPoints = 3;
    private const int UsualViewDistance = 12;
    private const int FarViewDistance = 15;
    private const int BadWeatherViewLoss = 7;
    private const float BetterShotBonus = 0.1f;
    private const float AimedShotMultiplier = 0.99f;
    private const float BurstMultiplier = 0.5f;
    private const float AmateurDefuseChance = 0.5f;

    /// <summary>
    /// Null until Initialize has run, which is why OnDestroy goes through OrNull.
    /// </summary>
    private CoverMarkers coverMarkers = null!;
    private OutlineEffect? doneOutline;

    public Employee EmployeeData { get; private set; } = null!;
    public List<TacticsSkills> Skills { get; } = [];
    public List<TacticsItems> Items { get; } = [];
    public int NumBulletsInGun { get; set; } = MaxBullets;
    public bool IsSelected { get; set; }
    public bool IsMovingHidden { get; set; }
    public bool UsedSilencer { get; set; }
    public bool UsedPatience { get; set; }
    public bool IsDoingAimedShot { get; set; }
    public bool IsDoingMultipleShots { get; set; }

    public bool CanSeeAndDisarmTraps => Has(TacticsSkills.SeeAndDisarmTraps);
    public bool UsingSilencer => Has(TacticsSkills.SilentShooter) && !UsedSilencer;
    public bool CanReload => NumBulletsInGun < MaxBullets;
    public bool IsLoyal => EmployeeData.Stats.IsLoyal;
    public bool CanBeSelectedByPlayer => CanExecuteActions && IsLoyal;

    /// <summary>
    /// Drink replaces the usual number by 1, but the bonuses still count on top of it. The limit of
    /// 3 is applied before the squad's drill, so a drunk Ninja who used patience has 1 + 1 + 1 = 3
    /// before the alarm, and 4 in a drilled squad. The Ninja's point goes as soon as the alarm is
    /// raised.
    /// </summary>
    public override int MaxActionPointsCount
    {
        get
        {
            var points = EmployeeData.Stats.IsDrunk ? 1 : base.MaxActionPointsCount;
            if (Has(TacticsSkills.Ninja) && !AlarmIsRaised)
                points++;
            if (UsedPatience)
                points++;
            var drilled = Battle.SquadIsDrilled ? 1 : 0;
            return Math.Min(points, MostActionPoints) + drilled;
        }
    }

    /// <summary>
    /// The terms add up: at energy 1, with a load and without CarryFar, he loses 2 + 1 cells, and
    /// MoveFar gives one back. Nothing here stops the sum at zero.
    /// </summary>
    public override int MaxMoveDistance =>
        base.MaxMoveDistance
        - Fatigue.Cells
        - (IsCarrying && !Has(TacticsSkills.CarryFar) ? 1 : 0)
        + (Has(TacticsSkills.MoveFar) ? 1 : 0);

    /// <summary>
    /// In a dark room neither SeeFar nor the weather matters. Elsewhere bad weather takes 7 cells
    /// from either distance, leaving 5 of 12, or 8 of 15.
    /// </summary>
    public override int ViewDistance =>
        Battleground.Rooms.IsInDarkRoom(Cell)
            ? SightLines.CopViewDistanceInDark
            : (Has(TacticsSkills.SeeFar) ? FarViewDistance : UsualViewDistance)
                - (Battle.BadWeather ? BadWeatherViewLoss : 0);

    /// <summary>What tiredness takes off a move, and what it leaves of the aim.</summary>
    private (int Cells, float Aim) Fatigue =>
        EmployeeData.Stats.Energy switch
        {
            1 => (2, 0.9f),
            2 => (1, 0.95f),
            _ => (0, 1),
        };

    public void Initialize(Employee data, Battle battle)
    {
        EmployeeData = data;
        IsVisible = true;
        // His kit is copied into a list of his own, so what he uses up in the battle leaves the
        // employee's list alone until PushChangesOnMainGame.
        Items.AddRange(data.Items);
        Initialize(battle);

        // The markers are no part of the figure, so they must not be tinted or outlined with it.
        coverMarkers = Scene.Host(new CoverMarkers(this));
        Require<CharacterCustomizer>().Resemble(data);
    }

    public bool Has(TacticsSkills skill) => Skills.Contains(skill);

    public void Reload() => NumBulletsInGun = MaxBullets;

    public float GetDiffuseBombChance() => CanSeeAndDisarmTraps ? 1 : AmateurDefuseChance;

    /// <summary>
    /// The bonus is added before the factors are applied. A usual chance of 0.5 becomes 0.6 with
    /// BetterShot, 0.3 in a burst, and 0.27 if his energy is 1.
    /// </summary>
    public override float GetShotChance(TacticsUnit target, LineOfFire line, InjuryBodyParts bodyPart)
    {
        var chance = IsDoingAimedShot ? GetAimedShotChance(target) : base.GetShotChance(target, line, bodyPart);
        if (Has(TacticsSkills.BetterShot))
            chance = Scalar.Clamp01(chance + BetterShotBonus);
        // An aimed shot leaves here, so neither a burst nor tiredness lowers it. With BetterShot
        // the clamp comes first, which keeps the result at 0.99 or less.
        if (IsDoingAimedShot)
            return chance * AimedShotMultiplier;
        return chance * (IsDoingMultipleShots ? BurstMultiplier : 1) * Fatigue.Aim;
    }

    public override float GetCoverHitChance(CoverTypes cover) => base.GetCoverHitChance(MakeTheMostOf(cover));

    /// <summary>
    /// Both the hit chance and the shields drawn by CoverMarkers go through here, so the player is
    /// shown the cover that the rules count.
    /// </summary>
    public CoverTypes MakeTheMostOf(CoverTypes cover) =>
        cover == CoverTypes.Half && Has(TacticsSkills.AllCoversFull) ? CoverTypes.Full : cover;

    public void UpdateCoverMesh(bool atEndOfMovement) => coverMarkers.Refresh(atEndOfMovement);

    public void HideCoverMeshes() => coverMarkers.Hide();

    /// <summary>Sends the employee back to the station with what the battle has left of him and his kit.</summary>
    public void PushChangesOnMainGame()
    {
        // The old list is emptied first, so that spent items do not come back. Death is tested
        // before injury, since a dead man may also have a wound and must not be given hospital
        // days.
        EmployeeData.Items.Clear();
        EmployeeData.Items.AddRange(Items);
        if (IsDead)
            EmployeeData.Kill();
        else if (IsInjured)
            EmployeeData.GetInjured(Injury.GetHospitalDays());
    }

    /// <summary>
    /// Patience is dropped only after the base class has called back, so a reading of
    /// MaxActionPointsCount during its part of the start still includes the extra point. The caller
    /// goes on last, when the cool-downs are already reduced.
    /// </summary>
    public override void OnTurnStarted(Action callback) =>
        base.OnTurnStarted(() =>
        {
            actions.ForEach(action => action.ReduceCoolDown());
            UsedPatience = false;
            callback();
        });

    public override void OnTurnEnded()
    {
        SetColor(Color.White);
        CarryingLoot?.SetColor(Color.White);
        ClearDoneOutline();
    }

    protected override void OnUpdate()
    {
        // An outline put on before the end of the game is taken off here; ShowAsDone puts on no
        // new one after it.
        if (doneOutline is not null && Battle.GameEnded)
            ClearDoneOutline();
        base.OnUpdate();
    }

    /// <summary>
    /// The markers are hosted by the scene and not by his figure, so they have to be destroyed
    /// separately.
    /// </summary>
    protected override void OnDestroy() => coverMarkers.OrNull()?.Object.Destroy();

    protected override void OnActionStarted()
    {
        HideCoverMeshes();
        // Whatever is in sight as the action starts is no news: SetOffToDiscoveries presents just
        // those objects that it can still add to this set.
        visibleDuringActionObjects.UnionWith(Battleground.Objects.Where(placed => placed.IsVisible));
    }

    protected override void OnActionDone()
    {
        if (!HasActionPoints)
            ShowAsDone();
        UpdateCoverMesh(atEndOfMovement: false);
        // Emptied so that something which drops out of sight between two actions can be news again
        // in the next.
        visibleDuringActionObjects.Clear();
    }

    protected override void OnStunStateChanged() => Battleground.FogOfWar.UpdateForCop(this);

    protected override void OnTakedamage()
    {
        if (Injury == InjuryBodyParts.Torso)
            Battleground.FogOfWar.UpdateForCop(this);
        if (Battle.PhaseController.PlayerPhase is { HeavyLosses: true } squad)
            TacticsCallOuts.HeavyLosses(squad.GetRandomUninjured());
    }

    protected override void OnDeath() => Battleground.FogOfWar.UpdateForCop(this);

    protected override void OnStartRotationForLooking() => HideCoverMeshes();

    protected override void OnStopRotationForLooking() => Cover.Update();

    private void ShowAsDone()
    {
        SetColor(DisabledColor);
        Carried?.SetColor(DisabledColor);
        // An outline that is already there is kept, because a second would overwrite the only
        // reference by which ClearDoneOutline can remove the first.
        if (!Battle.GameEnded)
            doneOutline ??= ShowOutline(DoneOutlineColor, CarriedSceneObject);
    }

    private void ClearDoneOutline()
    {
        doneOutline?.ClearOutline();
        doneOutline = null;
    }
}
