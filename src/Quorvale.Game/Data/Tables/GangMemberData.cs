/*
 * Describes one gang member: their gang, rank, case and how each torture method affects them. The
 * effects are kept in an array indexed by GangTortureTypes, which LoadFromJson fills and
 * GetTortureData reads.
 */
namespace Quorvale.Game.Data.Tables;

public sealed class GangMemberData : BaseData
{
    public string GangId { get; set; } = "";
    public int MemberIndex { get; set; }
    public string InvestigationId { get; set; } = "";
    public TortureData[] Tortures { get; set; } = [];
    public GenderTypes Gender { get; set; }

    /// <summary>
    /// Works only after loading, since the array is empty before that and the index would throw.
    /// </summary>
    public TortureData GetTortureData(GangTortureTypes type) => Tortures[(int)type];

    public override void LoadFromJson(JsonRow row)
    {
        GangId = row.GetText("gang");
        MemberIndex = row.GetInt("member");
        InvestigationId = row.GetText("investigation");
        // Enum.GetValues returns the values in ascending order, and they run from 0 without gaps,
        // so each entry lands at its own enum value. Columns are named after the member, as in
        // "Stove_hp" and "Stove_wp".
        Tortures =
        [
            .. Enum.GetValues<GangTortureTypes>()
                .Select(type => new TortureData(type, row.GetInt($"{type}_hp"), row.GetInt($"{type}_wp"))),
        ];
        Gender = row.GetEnum<GenderTypes>("gender");
    }
}

/// <summary>What one method does to a member's health and willpower.</summary>
public sealed record TortureData(GangTortureTypes Type, int HP, int WP);
