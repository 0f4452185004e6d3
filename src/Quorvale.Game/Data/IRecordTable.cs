namespace Quorvale.Game.Data;

/// <summary>A table of any record type, as the tools see it.</summary>
public interface IRecordTable
{
    IReadOnlyList<BaseData> Records { get; }

    BaseData CreateRecord();
}
