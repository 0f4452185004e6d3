namespace Quorvale.Game.Data.Tables;

/// <summary>What a cop does on a case. The value of a search for frames is the number of the suspect it follows.</summary>
public enum InvestigationActions
{
    None,
    FindFrames1,
    FindFrames2,
    FindFrames3,
    FindClues,
}
