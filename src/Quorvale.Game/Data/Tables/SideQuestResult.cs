using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Data.Tables;

/// <summary>What one ending of a side quest does to the cops who were sent.</summary>
public sealed class SideQuestResult
{
    public SideQuestConditions Condition { get; set; }
    public int Professionalism { get; set; }
    public int Happiness { get; set; }
    public int Energy { get; set; }
    public bool Drunk { get; set; }
    public bool UnavailableThisDay { get; set; }
    public int NumCopsLeave { get; set; }
    public bool HasText { get; set; }

    public bool IsEmpty =>
        this is { Condition: SideQuestConditions.None, Professionalism: 0, Happiness: 0, Energy: 0, NumCopsLeave: 0 }
        && !(Drunk || UnavailableThisDay || HasText);

    public void LoadFromJson(JsonRow row, string postfix)
    {
        Condition = row.GetEnum<SideQuestConditions>("condition_" + postfix);
        Professionalism = row.GetInt("professionalism_" + postfix);
        Happiness = row.GetInt("happiness_" + postfix);
        Energy = row.GetInt("energy_" + postfix);
        Drunk = row.GetBool("drunk_" + postfix);
        UnavailableThisDay = row.GetBool("unavailable_" + postfix);
        NumCopsLeave = row.GetInt("leave_" + postfix);
    }

    /// <summary>Notes whether a text is written for this result, since a text alone is enough to keep it.</summary>
    public bool CheckEmpty(string id, int index)
    {
        HasText |= Texts.Has($"{id}_RESULT{index}");
        return IsEmpty;
    }
}
