using System.Text.RegularExpressions;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Quests.Events;
using Quorvale.Game.Quests.Events.Missions;

namespace Quorvale.Dev.Checks;

/// <summary>Every event has a row on a day that suits its script, and the texts and pictures that the script names.</summary>
public sealed partial class EventRule : IContentRule
{
    private static readonly string[] Unscheduled =
    [
        .. EventTrigger.All.Select(trigger => trigger.Id),
        "IYF0013",
        "IYF0018",
        "IYF0022",
        "IYF0023",
    ];

    private static InYourFaceDatabase Table => InYourFaceDatabase.Instance;
    private static GameParametersDatabase Parameters => GameParametersDatabase.Instance;

    public void Check(CheckContext check)
    {
        foreach (var id in InYourFaceManager.Ids)
            check.RequireRow(Table, Table, id);

        var named = check.Source.Find(ContentInScript()).ToLookup(found => IdOf(found.Place), found => found.Match);
        foreach (var row in Table.Items)
        {
            check.Require(row, InYourFaceManager.Ids.Contains(row.Id), "has no script");
            CheckDay(check, row);
            CheckContent(check, row, named[row.Id]);
        }

        var earnedInTime = SideQuestDatabase
            .Instance.Items.Where(quest => quest.Day <= InYourFaceMission28.OpeningDay)
            .SelectMany(quest => quest.Loot);
        foreach (var loot in InYourFaceMission28.Equipment.Except(earnedInTime))
            check.Report(Table, $"no side quest gives {loot} in time for the cinema");
    }

    private static void CheckDay(CheckContext check, InYourFaceData row)
    {
        var (first, last) = DaysFor(row.Id);
        check.Require(row, row.Day >= first && row.Day <= last, $"must have a day from {first} to {last}");
    }

    private static (int First, int Last) DaysFor(string id)
    {
        var lastDay = CampaignCalendar.SiegeDay - 1;
        return id switch
        {
            _ when Unscheduled.Contains(id) => (0, 0),
            "IYF0002" => (1, lastDay - 4),
            "IYF0032" => (1, lastDay - 3),
            "IYF0012" or "IYF0017" or "IYF0020" => (1, lastDay - 2),
            "IYF0026" => (Parameters.FoodDeliveryStartDay, Parameters.FoodDeliveryEndDay - 1),
            "IYF0028" => (1, InYourFaceMission28.ReminderDay - 1),
            "IYF0010" when SideQuestDatabase.Instance.TryGetValue("PSIDE0006", out var storage) => (1, storage.Day - 1),
            "IYF0030" when Table.TryGetValue("IYF0010", out var firstParcel) => (firstParcel.Day + 1, lastDay),
            _ => (1, lastDay),
        };
    }

    private static void CheckContent(CheckContext check, InYourFaceData row, IEnumerable<Match> named)
    {
        check.RequireText(row, $"{row.Id}_TITLE", $"{row.Id}_TEXT1");
        check.RequirePicture(row, AssetCategory.InYourFace, InYourFaceDatabase.GetImagePath(row.Id, 1));
        foreach (var optional in (string[])["MESSENGER", "Yes", "No"])
            check.AllowText($"{row.Id}_{optional}");

        foreach (var match in named)
        {
            if (match.Groups["text"] is { Success: true } text)
                check.RequireText(row, $"{row.Id}_{text.Value}");
            else
                check.RequirePicture(row, AssetCategory.InYourFace, $"{row.Id}_{match.Groups["picture"].Value}");
        }
    }

    private static string IdOf(Subject place) => "IYF" + ScriptFile().Match(place.File).Groups[1].Value.PadLeft(4, '0');

    [GeneratedRegex("""\b(?:Text|Said)\(\s*"(?<text>\w+)"|\bpicture: (?<picture>\d)""")]
    private static partial Regex ContentInScript();

    [GeneratedRegex(@"InYourFaceMission(\d+)\.cs")]
    private static partial Regex ScriptFile();
}
