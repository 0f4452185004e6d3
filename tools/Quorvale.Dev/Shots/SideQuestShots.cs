/*
 * Takes side quest pictures of two kinds. Dispatch offers a quest on a quiet shift and places one
 * card, while Report sends a squad from the current shift through SideQuestScenes.Attend and shows
 * the outcome. Pay goes on from a finished report by pressing its close button.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Quests.SideQuests.UI;

namespace Quorvale.Dev.Shots;

internal sealed class SideQuestShots : IShots
{
    private const float ReportSeconds = 4;

    public IEnumerable<Shot> All() =>
        [
            new("side-quest-dispatch", game => Dispatch(game, "SIDE0022")),
            new("side-quest-dispatch-silver", game => Dispatch(game, "SIDE0018")),
            new("side-quest-dispatch-platinum", game => Dispatch(game, "PSIDE0001")),
            Shot.OnStage("side-quest-report", game => Report(game, "SIDE0040", level: 3)),
            Shot.OnStage("side-quest-report-lost", game => Report(game, "SIDE0017", level: 0)),
            Shot.OnStage("side-quest-pay", Pay),
        ];

    private static void Dispatch(HeadlessGame game, string id)
    {
        game.OpenQuietShift();
        game.OpenDispatch(SideQuestScenes.Offer(id));
        game.PlaceCard(game.PlaceableCards()[0]);
    }

    private static void Report(HeadlessGame game, string id, int level)
    {
        // Takes as many cops as the quest asks for from the end of the shift, or fewer if the
        // shift is shorter.
        var squad = GameManager.State.Employees.CurrentShift.TakeLast(SideQuestDatabase.Instance[id]!.NumCops).ToList();
        // Both stats are set before Attend receives the squad, so that it works with these levels:
        // 0 for the lost report, 3 for the others.
        squad.ForEach(cop => cop.Stats.Strength = cop.Stats.Stealth = level);
        SideQuestReportWindow.Instance.Show(SideQuestScenes.Attend(id, squad), null);
        game.Wait(ReportSeconds);
    }

    private static void Pay(HeadlessGame game)
    {
        Report(game, "SIDE0001", level: 3);
        game.Hands.Press(SideQuestReportWindow.Instance.CloseButton);
    }
}
