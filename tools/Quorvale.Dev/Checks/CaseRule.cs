using System.Text.RegularExpressions;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Investigations;

namespace Quorvale.Dev.Checks;

public sealed class CaseRule : IContentRule
{
    // What the board and the dispatch window have room for.
    private const int LongestName = 28;
    private const int LongestLabel = 22;
    private const int LongestSlip = 200;
    private const int LongestCaption = 120;
    private const int LongestStatement = 400;

    private const int OpeningFrame = 1;

    public void Check(CheckContext check)
    {
        foreach (var row in InvestigationDatabase.Instance.Items)
        {
            CheckCall(check, row);
            CheckBoard(check, row);
            row.Suspects.ForEach(suspect => CheckSuspect(check, row, suspect));
            CheckNamedInStatements(check, row);
        }
    }

    private static void CheckCall(CheckContext check, InvestigationData row)
    {
        check.RequireRow(row, LocationDatabase.Instance, row.LocationId);
        check.RequireText(row, row.CodeId);
        check.Require(row, row.Suspects.Count is 2 or 3, "needs two or three suspects");

        var rank = GangDatabase.Instance.GetGangMemberIndexByInvestigation(row.Id, out _);
        var isOpenedByOthers = rank > 1 || row.Id is CaseIds.Prologue or CaseIds.Leak;
        if (isOpenedByOthers)
            check.Require(row, row.Day == 0, "must have no day: a gang or the story opens it");
        else
            check.Require(row, row.Day is > 0 and < CampaignCalendar.SiegeDay, "never comes up");
    }

    private static void CheckBoard(CheckContext check, InvestigationData row)
    {
        RequireText(check, row, "NAME", LongestName);
        RequireText(check, row, "DESC", LongestSlip);
        RequireText(check, row, "FRAME_FIRST", LongestCaption);
        RequireText(check, row, "FRAME_LAST", LongestCaption);
        RequirePictures(check, row, "IMAGE", "FRAME_FIRST", "FRAME_LAST");
        for (var witness = 1; witness <= InvestigationClues.WitnessCount; witness++)
        {
            RequireText(check, row, $"WITNESSNAME{witness}", LongestLabel);
            RequireText(check, row, $"WITNESSSTORY{witness}", LongestStatement);
            if (check.AllowText($"{row.Id}_WITNESSDESC{witness}"))
                RequireText(check, row, $"WITNESSDESC{witness}", LongestName);
        }
    }

    private static void CheckSuspect(CheckContext check, InvestigationData row, InvestigationSuspectData suspect)
    {
        var index = suspect.Index;
        check.RequireRow(row, LocationDatabase.Instance, suspect.DayLocationId);
        check.RequireRow(row, LocationDatabase.Instance, suspect.NightLocationId);
        check.Require(row, suspect.DayLocationId != suspect.NightLocationId, $"suspect {index} has only one haunt");
        check.Require(row, suspect.ArrestScore > 0, $"suspect {index} takes no points to arrest");

        var name = RequireText(check, row, $"SUSPECTNAME{index}", LongestLabel);
        check.Require(row, name is "" || name.Contains(' '), $"suspect {index} needs a first name and a surname");
        RequireText(check, row, $"SUSPECTTITLE{index}", LongestLabel);
        foreach (var kind in (string[])["DESC", "DAYDESC", "NIGHTDESC"])
            RequireText(check, row, $"SUSPECT{kind}{index}", LongestSlip);
        RequirePictures(check, row, $"PORTRAIT{index}");
        foreach (var frame in SuspectInvestigation.AllFrames)
        {
            RequireText(check, row, $"FRAME{index}{frame}", LongestCaption);
            RequirePictures(check, row, $"Frame{index}{frame}");
        }
        CheckNamedFrames(check, row, index, name);
    }

    // A story that names its suspect in the opening frame and nowhere else hands the player that frame's place.
    private static void CheckNamedFrames(CheckContext check, InvestigationData row, int index, string name)
    {
        var words = name.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var named = SuspectInvestigation
            .AllFrames.Where(frame => Names(Texts.Optional($"{row.Id}_FRAME{index}{frame}"), words))
            .ToList();
        check.Require(
            row,
            !named.SequenceEqual([OpeningFrame]),
            $"suspect {index} is named in the opening frame alone, which gives its place away"
        );
    }

    private static bool Names(string caption, string[] words) =>
        words.Any(word => Regex.IsMatch(caption, $@"\b{Regex.Escape(word)}\b"));

    // Statements that name only innocents let a player convict whoever goes unnamed without reading a word of them.
    // A suspect counts as named by a word of the name or the last word of the title ("the roofer").
    private static void CheckNamedInStatements(CheckContext check, InvestigationData row)
    {
        var statements = string.Join(
            '\n',
            Enumerable
                .Range(1, InvestigationClues.WitnessCount)
                .Select(witness => Texts.Optional($"{row.Id}_WITNESSSTORY{witness}"))
        );
        var named = row
            .Suspects.Where(suspect => IsNamedIn(statements, row, suspect.Index))
            .Select(suspect => suspect.Index)
            .ToList();
        check.Require(
            row,
            named.Count == 0 || named.Contains(InvestigationSuspectData.GuiltyIndex),
            "its statements name innocent suspects and never the culprit, so a name clears"
        );
    }

    private static bool IsNamedIn(string statements, InvestigationData row, int index)
    {
        var title = Texts.Optional($"{row.Id}_SUSPECTTITLE{index}").Trim('"', ' ');
        string[] words =
        [
            .. Texts.Optional($"{row.Id}_SUSPECTNAME{index}").Split(' ', StringSplitOptions.RemoveEmptyEntries),
            .. title.Split(' ', StringSplitOptions.RemoveEmptyEntries).TakeLast(1),
        ];
        return words.Any(word => Regex.IsMatch(statements, $@"\b{Regex.Escape(word)}\b", RegexOptions.IgnoreCase));
    }

    private static string RequireText(CheckContext check, InvestigationData row, string suffix, int longest)
    {
        var key = $"{row.Id}_{suffix}";
        check.RequireText(row, key);
        var text = Texts.Optional(key);
        TextLength.Require(check, row, key, longest, $"the text '{key}' is over {longest} characters");
        return text;
    }

    private static void RequirePictures(CheckContext check, InvestigationData row, params string[] suffixes) =>
        check.RequirePicture(row, AssetCategory.Investigations, suffixes.Select(suffix => $"{row.Id}_{suffix}"));
}
