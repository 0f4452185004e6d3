using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Map.Crimes;

/// <summary>What a crime's report tells.</summary>
public sealed class CrimeResult
{
    /// <summary>None until the call is settled, and for good on a false alarm.</summary>
    public CrimeResults Result { get; set; }
    public string ReportText { get; set; } = "";
    public List<string> FoundLoot { get; } = [];

    /// <summary>By cop id.</summary>
    public Dictionary<string, ProfessionalismChange> ProfessionalismChanges { get; } = [];
}
