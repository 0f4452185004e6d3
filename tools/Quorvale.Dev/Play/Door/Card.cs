using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// What a cop's card shows of him, with the tooltip over it and his personnel file: the figure in its corner, the
/// energy bar, the six bars and what he carries, the badges for drink and for his duty, and the look of a cop who is
/// hurt, dead or gone. Loyalty is the happiness meter in his file, on one side of its mark or the other.
/// </summary>
internal static class Card
{
    extension(Employee cop)
    {
        public int Professionalism => cop.Stats.Professionalism;

        public int Energy => cop.Stats.Energy;

        /// <summary>The energy bar down to its tired colour.</summary>
        public bool LooksTired => cop.Stats.IsTired;

        public bool LooksDrunk => cop.Stats.IsDrunk;

        public bool HasTheBottleBadge => cop.Stats.IsAlcoholic;

        public bool LooksLoyal => cop.Stats.IsLoyal;

        public int Bar(Characteristics characteristic) => cop.Stats[characteristic];

        public int Intelligence => cop.Stats.Intelligence;

        public IReadOnlyList<TacticsItems> Carries => cop.Items;

        public bool LooksDead => cop.IsDead;

        public bool LooksGone => cop.IsFired;

        public bool LooksWell => cop.IsHealthy;

        /// <summary>Well, on the force, and not out on a call.</summary>
        public bool LooksFree => cop.IsAvailable;

        public bool HasTheAssaultBadge => cop.IsReservedForAssult;

        public InvestigationActions CaseBadge => cop.InvestigationAction;
    }
}
