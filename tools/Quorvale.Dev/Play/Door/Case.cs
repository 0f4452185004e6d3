using Quorvale.Game.Data.Tables;
using Quorvale.Game.Investigations;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// A case as its folder, its board and its calls show it: whether its folder is still among the working cases; the
/// suspects' tabs along the board, each with his number and title, and the stamp on one who has been charged; the row
/// of places at the foot of the board with the picture laid in each; the search that a cop's slot in the morning
/// names; and which of a suspect's haunts an arrest's call sends the squad to. Which picture belongs where, and
/// whether the pictures found make a whole story, only a reader of them can tell, and that is the stand-in's.
/// </summary>
internal static class Case
{
    /// <summary>The places of the row, from the left.</summary>
    public static IReadOnlyList<int> Places => SuspectInvestigation.StoryFrames;

    extension(Investigation investigation)
    {
        /// <summary>Its folder is still on the desk: the case is not closed, and no one charged in it awaits his verdict.</summary>
        public bool IsOpenForWork => investigation.CanBeWorkedOn;

        /// <summary>The suspects whose tabs carry no charge, from the first tab.</summary>
        public IEnumerable<SuspectInvestigation> Uncharged => investigation.UnindictedSuspects;
    }

    extension(SuspectInvestigation suspect)
    {
        /// <summary>The number on his tab, by which the morning's searches name him.</summary>
        public int NumberOnTab => suspect.Version;

        /// <summary>The picture laid in each place of his row, from the left, or none.</summary>
        public int[] Row => suspect.Sequence;
    }

    extension(InvestigationWorkItem slot)
    {
        /// <summary>The search that the slot's icon and words name.</summary>
        public InvestigationActions SearchShown => slot.Action;
    }

    extension(InvestigationArrest call)
    {
        /// <summary>Its words describe the suspect's daytime haunt rather than his evening one.</summary>
        public bool IsAtTheDayHaunt => call.IsDayLocation;
    }
}
