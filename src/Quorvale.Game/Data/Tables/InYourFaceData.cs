/*
 * Reads an event's day, time, money and its chain of up to five questions, where each answer
 * either ends the event or names a choice.
 */
namespace Quorvale.Game.Data.Tables;

/// <summary>A scripted event: someone walks into the chief's day and wants an answer.</summary>
public sealed class InYourFaceData : BaseData
{
    private const int MaxChoices = 5;

    /// <summary>
    /// End is zero and the other values match IYFChoice.Index: Choice2 is 2, found at Choices[1].
    /// </summary>
    public enum IYFChoices
    {
        End,
        Choice1,
        Choice2,
        Choice3,
        Choice4,
        Choice5,
    }

    public int Day { get; set; }
    public float Time { get; set; }
    public int Money { get; set; }
    public int Reward { get; set; }
    public List<IYFChoice> Choices { get; set; } = [];

    public override void LoadFromJson(JsonRow row)
    {
        Day = row.GetInt("day");
        Time = GetTime(row, "time");
        Money = row.GetInt("money");
        Reward = row.GetInt("reward");
        // The first choice is read before any test, so the list is never empty after loading.
        // Reading stops after a choice whose two answers both end the event, or after the fifth.
        // If choice 2 is the first such one, the list holds two.
        do Choices.Add(ReadChoice(row, Choices.Count + 1));
        while (Choices.Count < MaxChoices && !Choices[^1].IsLast);
    }

    private static IYFChoice ReadChoice(JsonRow row, int index) =>
        new(
            index,
            row.GetEnum<IYFChoices>($"yes_choice{index}"),
            row.GetInt($"yes_money{index}"),
            row.GetEnum<IYFChoices>($"no_choice{index}")
        );

    public sealed record IYFChoice(int Index, IYFChoices ChoiceYes, int MoneyYes, IYFChoices ChoiceNo)
    {
        /// <summary>
        /// One answer that leads on is enough to make this false.
        /// </summary>
        public bool IsLast => ChoiceYes == IYFChoices.End && ChoiceNo == IYFChoices.End;
    }
}
