using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Gangs;

/// <param name="Pack">The round of the interrogation, from 1.</param>
/// <param name="Index">From 1, as written: the right question comes first.</param>
public sealed record GangInterrogationQuestion(string MemberId, int Pack, int Index)
{
    public string QuestionKey => $"{MemberId}_QUESTION{Pack}_{Index}";
    public string AnswerKey => $"{MemberId}_ANSWER{Pack}_{Index}";
    public string Question => Texts.Get(QuestionKey);
    public string Answer => Texts.Get(AnswerKey);
    public bool IsRight => Index == 1 || MemberId == GangInterrogation.UsherId;
}

/// <summary>Rounds of three questions, of which one keeps the prisoner talking. There is no second attempt.</summary>
public sealed class GangInterrogation
{
    public const int MemberPacks = 3;

    /// <summary>The prologue's prisoner, with whom no question is wrong.</summary>
    public const string UsherId = "TIE_1";
    public const int UsherPacks = 2;

    private const int QuestionsInPack = 3;

    public GangInterrogation(GangMember member)
        : this(member.Id, member.Name, MemberPacks) => GangMember = member;

    private GangInterrogation(string prisonerId, string name, int packs) =>
        (Name, QuestionPacks) = (
            name,
            [.. Enumerable.Range(1, packs).Select(pack => Pack(prisonerId, pack).Randomize())]
        );

    /// <summary>None in the prologue.</summary>
    public GangMember? GangMember { get; }

    public string Name { get; }
    public IReadOnlyList<List<GangInterrogationQuestion>> QuestionPacks { get; }

    /// <summary>What the file says of the prisoner's character: the only hint at what to ask.</summary>
    public string Character =>
        Texts.Get(
            GangMember is null
                ? "TIE_1_DESC"
                : $"{GangMember.InvestigationId}_SUSPECTDESC{InvestigationSuspectData.GuiltyIndex}"
        );

    public Picture GetBackground(bool lightsOn) =>
        GangMemberDatabase.GetInterrogationBackground(
            GangMember?.GangId ?? "TIE",
            GangMember?.HierarchyIndex ?? 1,
            lightsOn
        );

    public static GangInterrogation OfTheUsher() => new(UsherId, Texts.Get("TIE_1_NAME"), UsherPacks);

    public static IEnumerable<GangInterrogationQuestion> Pack(string prisonerId, int pack) =>
        Enumerable.Range(1, QuestionsInPack).Select(index => new GangInterrogationQuestion(prisonerId, pack, index));

    public void Conclude(bool success)
    {
        GangMember?.InterrogationSuccessful = success;
        GangMember?.InterrogationFailed = !success;
    }
}
