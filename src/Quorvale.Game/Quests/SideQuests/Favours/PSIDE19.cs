using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>A young man for Mavis Oake's dance. She has a word for everyone else who turns up, and for a clumsy one.</summary>
internal sealed class PSIDE19(SideQuestData data, Action<bool> finish) : PlatinumSideQuest(data, finish)
{
    public override bool Suits(Employee cop) => cop is { Gender: GenderTypes.Male, Age: AgeGroups.Young };

    protected override Ending GetSuccessResult(List<Employee> cops) => SuccessRow(1);

    protected override Ending GetFailResult(List<Employee> cops) =>
        SuccessRow(
            cops[0] switch
            {
                { Gender: GenderTypes.Female } => 2,
                { Age: AgeGroups.Young } => 3,
                _ => 4,
            }
        );

    protected override string GetResultText(Ending ending, List<Employee> cops) => ending.Text;

    protected override void AfterReport() => State.Assaults.WiretapUnlocked |= IsSuccessfull;
}
