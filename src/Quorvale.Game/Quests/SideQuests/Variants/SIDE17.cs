using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.SideQuests.Variants;

/// <summary>Old dynamite to be carried out of a cellar. One heavy foot costs a life.</summary>
internal sealed class SIDE17(SideQuestData data) : SideQuest(data)
{
    private Employee? deadCop;

    protected override Ending GetFailResult(List<Employee> cops)
    {
        deadCop = Rng.Rules.Pick(cops);
        deadCop.Kill();
        return base.GetFailResult(cops);
    }

    protected override string GetResultText(Ending ending, List<Employee> cops) =>
        deadCop is null
            ? ending.Text
            : (ending with { TextKey = Id + "_RESULTFAIL" }).Tell($"<b>{deadCop.Surname}</b>");
}
