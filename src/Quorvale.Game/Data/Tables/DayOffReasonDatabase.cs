/*
 * Keeps the day-off reasons: a row stores only a severity, and its wording comes from the
 * localized texts under the row's id plus "_TEXT".
 */
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Data.Tables;

public sealed class DayOffReasonData : BaseData
{
    public DayOffReasonSeverity Severity { get; set; }

    public string GetMessage() => Texts.Get(Id + "_TEXT");

    public override void LoadFromJson(JsonRow row) => Severity = row.GetEnum<DayOffReasonSeverity>("severity");
}

public sealed class DayOffReasonDatabase : BaseDatabase<DayOffReasonDatabase, DayOffReasonData>;
