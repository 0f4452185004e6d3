using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Crimes.UI;
using Quorvale.Game.Map.UI;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Map.Crimes;

/// <summary>One moment at the scene of a crime, with three ways to handle it. Each leads to another, or to the outcome.</summary>
public sealed class TextQuest
{
    private readonly TextQuestData data;

    /// <param name="id">None for the crime's opening quest.</param>
    public TextQuest(Crime crime, string? id = null)
    {
        Crime = crime;
        id ??= InitialId(crime.Id);
        data = TextQuestDatabase.Instance[id] ?? throw new ArgumentException($"There is no quest {id}.", nameof(id));
        Options = [.. data.Options.Select(row => new TextQuestOption($"{id}_{row.Letter}", row.Option))];
    }

    public Crime Crime { get; }
    public IReadOnlyList<TextQuestOption> Options { get; }

    /// <summary>Who acted last in the chain that began with this quest; none if it was the sniper.</summary>
    public Employee? LastUsedCop { get; private set; }

    public string Id => data.Id;
    public string Description => Texts.Get(Id + "_DESC");
    public Picture Image => TextQuestDatabase.GetQuestImage(data.ImageId);
    public IReadOnlyList<Employee> Cops => Crime.Cops;
    public bool HasSniper => Crime.HasSniper;

    /// <summary>CRIME0123 opens with QUEST0123_INITIAL.</summary>
    public static string InitialId(string crimeId) => $"QUEST{crimeId[5..9]}_INITIAL";

    public void Run(Action callback) =>
        CallList.OpenWhenNoHandIsOnItsWay(
            () => TextQuestWindow.Instance.Show(this, Choose, callback),
            static () => TextQuestWindow.AnyIsOpen
        );

    /// <summary>Carries out an option of this quest or of a follow-up. Answers the next quest, or none once the crime is settled.</summary>
    public TextQuest? Choose(Employee? cop, TextQuestOption option)
    {
        LastUsedCop = cop;
        option.Choose(cop);
        if (option.ResultQuestId is { } next)
            return new TextQuest(Crime, next);

        Crime.Result.Result = option.Result;
        Crime.Result.ReportText = option.ResultText;
        return null;
    }
}
