using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Gangs;

/// <summary>One rank of a gang, or a "fake" member: the lone prisoner of a side quest, whose id stands in for a gang's.</summary>
public sealed class GangMember
{
    public const int MaxHealth = 5;
    public const int StartingWill = 5;
    public const int MaxWill = 7;
    public const int MostDossierLines = 7;

    private string? fakeId;
    private GangMemberData? data;

    /// <summary>From 1, the lowest, to the boss.</summary>
    public int HierarchyIndex { get; set; }
    public bool IsArrested { get; set; }
    public bool InterrogationSuccessful { get; set; }
    public bool InterrogationFailed { get; set; }
    public int Will { get; set; } = StartingWill;
    public int Health { get; set; } = MaxHealth;
    public bool DossierBought { get; set; }
    public bool SentToCourt { get; set; }

    /// <summary>How often the call that opens the member's case was ignored.</summary>
    public int NoCopsArrived { get; set; }

    /// <summary>That call is owed, until an officer reaches it.</summary>
    public bool ShouldBeInvestigated { get; set; }

    [NotSaved]
    public Gang? Gang { get; private set; }

    /// <summary>The call was ordered from the board today, and nobody has got there yet.</summary>
    [NotSaved]
    public bool InvestigationAdded { get; set; }

    [NotSaved]
    public bool InvestigationStarted { get; private set; }

    public bool IsFakeGangMember => fakeId is not null;
    public string GangId => fakeId ?? Gang!.Id;
    public string Id => GangMemberDatabase.GetMemberId(GangId, HierarchyIndex);
    public GenderTypes Gender => data?.Gender ?? GenderTypes.Male;
    public GangMember? HigherMember => Gang?.Members.ElementAtOrDefault(HierarchyIndex);
    public GangMember? LowerMember => Gang?.Members.ElementAtOrDefault(HierarchyIndex - 2);
    public string? InvestigationId => IsBoss ? Gang?.BossInvestigationId : data?.InvestigationId;

    public bool IsBoss => HierarchyIndex == GangDatabase.BossIndex;
    public bool IsDead => Health <= 0;
    public bool TortureSucessful => !IsDead && Will == 0;
    public bool IsCooperating => InterrogationSuccessful || TortureSucessful;
    public bool CanBeSentToCourt => IsArrested && !IsDead && !IsBoss;
    public bool CanBeTortured => CanBeSentToCourt && !IsCooperating;
    public bool CanBeInterrogated => CanBeTortured && !InterrogationFailed;
    public bool IsUnderInvestigation =>
        !IsArrested && InvestigationId is { } id && GangRecords.InPlay.GangCases.IsOpen(id);
    public bool IsInteractive => IsArrested && !IsWrittenOff;

    /// <summary>The first member is found by an ordinary case, never by the gang's own.</summary>
    public bool CanScheduleInvestigation => HierarchyIndex != 1;

    public bool CanBeInvestigated =>
        !IsArrested
        && !IsUnderInvestigation
        && !InvestigationStarted
        && LowerMember is { IsCooperating: true } or { IsWrittenOff: true };

    public string Name =>
        IsBoss
            ? Gang!.BossName
            : Texts.Get(
                IsFakeGangMember ? fakeId + "_HereticName" : GangMemberDatabase.GetMemberNameId(GangId, HierarchyIndex)
            );

    public string FirstName => NameParts[0];
    public string LastName => NameParts.ElementAtOrDefault(1) ?? "";

    public Picture? Portrait =>
        IsFakeGangMember ? PortraitTortured
        : IsBoss ? Gang!.BossPortrait
        : GangMemberDatabase.GetMemberPortrait(GangId, HierarchyIndex);

    public Picture PortraitTortured =>
        IsFakeGangMember
            ? AssetCategory.SideQuests.LoadPicture(fakeId + "_TORTURED")
            : GangMemberDatabase.GetMemberPortraitTortured(GangId, HierarchyIndex);

    public Picture PortraitWillUp => GangMemberDatabase.GetMemberPortraitTorturedWillUp(GangId, HierarchyIndex);
    public Picture DossierImage => GangMemberDatabase.GetDossierImage(GangId, IsFakeGangMember);

    public string MedicalDossier =>
        string.Concat(
            Enumerable
                .Range(1, MostDossierLines)
                .Select(line => Texts.Optional($"{Id}_MEDICAL{line}"))
                .Where(text => text != "")
                .Select(text => $"{(IsFakeGangMember ? "    " : "--- ")}{text}\n")
        );

    /// <summary>The second chance goes round the first member, straight to the second.</summary>
    private bool IsWrittenOff => HierarchyIndex == 1 && Gang is { UsedSecondChance: true };
    private string[] NameParts => Name.Split(TextDatabase.Instance.GetNameSeperator(), 2);

    /// <summary>Comes with a dossier, since no doctor is selling one.</summary>
    public static GangMember Fake(string questId)
    {
        var member = new GangMember { DossierBought = true };
        member.InitializeFakeMember(questId, 1);
        return member;
    }

    /// <summary>A prisoner of no gang and no record, fresh to the questioning.</summary>
    public void InitializeFakeMember(string fakeGangId, int index) =>
        (fakeId, HierarchyIndex, Will, Health) = (fakeGangId, index, StartingWill, MaxHealth);

    public void OnDeserialization(Gang gang) =>
        (Gang, data) = (gang, IsBoss ? null : GangMemberDatabase.Instance.GetMemberData(gang.Id, HierarchyIndex));

    /// <summary>A death in custody is the end of the gang's case.</summary>
    public void Suffer(TortureData torture)
    {
        Health = Math.Clamp(Health + torture.HP, 0, MaxHealth);
        Will = Math.Clamp(Will + torture.WP, 0, MaxWill);
        if (IsDead)
            Gang?.Close();
    }

    internal void OnOfficerArrived(bool successfully) =>
        (InvestigationAdded, InvestigationStarted, ShouldBeInvestigated) = (false, successfully, !successfully);
}
