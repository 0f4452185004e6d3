using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// What the battlefield draws of a figure in view: where he stands and which way he faces, whether he is up, lying,
/// dazed (the stun ring and its notches), wounded (the hand and leg marks), cuffed, carried or carrying, and behind
/// which cover; the boss by the name on his band, and the gun in his hands. Of the squad, the card and panel of a cop
/// show his pips, his rounds, his kit and his skills.
/// </summary>
/// <remarks>
/// How far a man walks, sees and shoots is the same for everybody with the gun that he is drawn with, which the
/// first battles teach. A man turns suspicious or alarmed with a mark over his head and a sound, and a suspicious one
/// walks to the noise that a cop has made.
/// </remarks>
internal static class Figures
{
    extension(TacticsObject figure)
    {
        public GridPoint Spot => figure.Cell;

        public bool InView => figure.IsVisible;

        /// <summary>Taken off the field: to the van, or out of the door.</summary>
        public bool HasVanished => figure.Disappeared;

        public float CellsTo(TacticsObject other) => figure.GetCellDistanceTo(other);
    }

    extension(TacticsUnit unit)
    {
        /// <summary>The battle that draws him.</summary>
        public Battle Scene => unit.Battle;

        public bool IsUp => unit.IsConscious;

        /// <summary>Still in the fight: on the field, not shot down through the body, and not in cuffs.</summary>
        public bool IsStandingFree => unit.IsStanding();

        public bool IsOnTheField => unit.IsOnField;

        public InjuryBodyParts Wound => unit.Injury;

        public bool IsWounded => unit.IsInjured;

        public bool IsDazed => unit.IsStunned;

        public int DazedTurnsLeft => unit.RemainingStunnedTurns;

        public bool IsCarriedOff => unit.IsBeingCarried;

        public bool IsCarryingSomebody => unit.IsCarrying;

        public bool IsBusy => unit.IsExecutingAction;

        public UnitCover CoverShown => unit.Cover;

        public bool MayDuck => unit.CanTakeCover;

        public int Pips => unit.ActionPoints;

        public bool HasPips => unit.HasActionPoints;

        public int MostPips => unit.MaxActionPointsCount;

        public bool MayWalk => unit.CanMove;

        public int Stride => unit.MaxMoveDistance;

        public int Sight => unit.ViewDistance;

        public int Reach => unit.CurrentShotRange;
    }

    extension(Enemy enemy)
    {
        public bool IsCuffed => enemy.IsArrested;

        public bool IsTheBoss => enemy.IsLeader;

        public bool CarriesARifle => enemy.IsUsingRifle;

        /// <summary>He froze at a cop's shout, and stands with his hands up until it wears off.</summary>
        public int FrozenTurnsLeft => enemy.FreezeTurns;

        public bool IsSuspicious => enemy.CheckingSuspicious;

        public bool IsAlarmed => enemy.Behaviour == AIBehaviours.Offensive;

        public GridPoint HeadsFor => enemy.Errand;

        /// <summary>The round that the plan draws for him, once an informant has been bought for it.</summary>
        public List<GridPoint> RoundOnThePlan => enemy.NextRoute;

        public int NearSight => enemy.ShortViewDistance;
    }

    extension(TacticsBomb bomb)
    {
        public bool LooksDefused => bomb.IsDefused;
    }

    extension(Cop cop)
    {
        public string NameOnCard => cop.EmployeeData.Surname;

        public Employee Officer => cop.EmployeeData;

        public bool TakesOrders => cop.CanBeSelectedByPlayer;

        public bool IsChosen => cop.IsSelected;

        public int Rounds => cop.NumBulletsInGun;

        public List<TacticsItems> Kit => cop.Items;

        public List<TacticsSkills> SkillsShown => cop.Skills;

        public bool Knows(TacticsSkills skill) => cop.Has(skill);

        public bool KnowsTraps => cop.CanSeeAndDisarmTraps;
    }
}
