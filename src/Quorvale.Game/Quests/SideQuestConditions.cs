/*
 * Tests one cop against one condition of a side quest, by gender, age or body. Each condition
 * looks at a single trait, so a caller with several must call Fits for each; a value not listed
 * fits nobody.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests;

public static class SideQuestConditionsExtensions
{
    public static bool Fits(this SideQuestConditions condition, Employee cop) =>
        condition switch
        {
            SideQuestConditions.Man => cop.Gender == GenderTypes.Male,
            SideQuestConditions.Woman => cop.Gender == GenderTypes.Female,
            SideQuestConditions.Young => cop.Age == AgeGroups.Young,
            SideQuestConditions.Old => cop.Age == AgeGroups.Old,
            SideQuestConditions.Skinny => cop.Body == BodyTypes.Skinny,
            SideQuestConditions.Average => cop.Body == BodyTypes.Average,
            SideQuestConditions.Fat => cop.Body == BodyTypes.Fat,
            _ => false,
        };
}
