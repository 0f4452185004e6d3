/*
 * Checks the content behind the tactics missions: sounds, texts, pictures, table rows and level
 * layouts. Check runs the shared checks itself and hands each mission to CheckMission, which loads
 * the level and calls CheckInformant once per clue number. CheckTutorial and CheckCircus cover the
 * lesson's texts and the one level that needs particular switches, props and a leader. Nothing is
 * returned: findings go to the CheckContext that is passed down.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.Tactics.Plans;

namespace Quorvale.Dev.Checks;

/// <summary>Every mission has a level that its squad fits in, and informants who have something to show.</summary>
public sealed class MissionRule : IContentRule
{
    public void Check(CheckContext check)
    {
        foreach (var sound in TacticsCallOuts.AllSounds)
            check.RequireSound(nameof(TacticsCallOuts), sound);
        foreach (var mission in TacticsDatabase.Instance.Items)
            CheckMission(check, mission);
        // A gang's id doubles as a mission id, so a gang without a mission of the same id is
        // reported.
        foreach (var gang in GangDatabase.Instance.Items)
            check.RequireRow(gang, TacticsDatabase.Instance, gang.Id);
        // RequireRow gives back the row it found, so the loot test runs only when there is one. An
        // empty string in LootBargains stands for an informant who takes no loot.
        if (
            check.RequireRow(nameof(TacticsCluesTutorialWindow), TacticsDatabase.Instance, MissionIds.TrailerCourt) is
            { } first
        )
            check.Require(
                first,
                !first.LootBargains.Contains(""),
                "the lesson needs three informants who trade for loot"
            );
        check.Require(
            MissionIds.Siege,
            TacticsLevel.Load(MissionIds.Siege).StartData.CopDataList.Count >= TacticsState.MostDefenders,
            "has too few places for cops"
        );
        CheckTutorial(check);
        CheckCircus(check, TacticsLevel.Load(MissionIds.Circus));
    }

    private static void CheckMission(CheckContext check, TacticsData mission)
    {
        check.RequireText(mission, mission.CrimeType);
        check.RequireRow(mission, LocationDatabase.Instance, mission.LocationId);
        // A mission whose day is zero or below needs no text under this id.
        if (mission.Day > 0)
            check.RequireText(mission, TacticsDatabase.GetTextId(mission.Id));
        // The steps after this one load the level, so a mission without one gets this single
        // report and the rest is skipped.
        if (!check.Require(mission, TacticsLevel.Exists(mission.Id), "has no level"))
            return;
        var level = TacticsLevel.Load(mission.Id);
        check.Require(
            mission,
            level.StartData.CopDataList.Count >= TacticsDispatchWindow.Seats,
            "has too few places for cops"
        );
        check.Require(
            mission,
            mission.HasInformants || mission.MoneyBargains.All(price => price == 0),
            "informants appear only if one of them trades for loot"
        );
        // Numbers run from 1 to ClueCount, as in the picture and text ids, while the bargain and
        // topic lists count from 0. Without informants the loop does not start.
        for (var number = 1; mission.HasInformants && number <= TacticsState.ClueCount; number++)
            CheckInformant(check, mission, level, number);
    }

    private static void CheckInformant(CheckContext check, TacticsData mission, TacticsLevel level, int number)
    {
        var id = mission.Id;
        check.RequirePicture(mission, AssetCategory.Tactics, $"{id}_INFO{number}");
        check.RequireText(
            mission,
            TacticsDatabase.GetInformantNameId(id, number),
            TacticsDatabase.GetInformantDescriptionId(id, number),
            TacticsDatabase.GetInformantPreludeId(id, number),
            TacticsDatabase.GetInformantPropositionId(id, number),
            TacticsDatabase.GetInformantHintId(id, number)
        );
        // With loot given, its row must exist and the price is not looked at. With an empty entry
        // the informant must ask for money, so a price of 0 is reported.
        if (mission.LootBargains[number - 1] is not "" and var loot)
            check.RequireRow(mission, LootDatabase.Instance, loot);
        else
            check.Require(mission, mission.MoneyBargains[number - 1] > 0, $"informant {number} asks for nothing");
        check.Require(
            mission,
            ClueMarks.Find(level, mission.Topics[number - 1]).Count > 0,
            $"informant {number} marks nothing"
        );
    }

    private static void CheckTutorial(CheckContext check)
    {
        const string script = nameof(TutorialScript);
        // There is one panel key more than there are steps: 4 steps ask for the keys 0 to 4.
        check.RequireText(
            script,
            Enumerable.Range(0, TutorialScript.PanelSteps.Count + 1).Select(TutorialScript.PanelKey)
        );
        foreach (var step in TutorialScript.Actions)
            check.RequireText(script, step.TooltipKey(), step.DescriptionKey());
    }

    private static void CheckCircus(CheckContext check, TacticsLevel level)
    {
        // Findings about the circus are filed under the level's path, not under a mission's row.
        var file = new Subject($"content/{TacticsLevel.PathOf(level.Name)}");
        var switches = level.StartData.SwitchList.ConvertAll(lever => lever.Id);
        // Two levers with the same id count as one barrel, and the barrel id need only be part of
        // the lever's id.
        var barrels = switches
            .Distinct()
            .Count(id => id.Contains(TacticsCircusMission.BarrelSwitchId, StringComparison.Ordinal));
        check.Require(file, barrels == TacticsCircusMission.NumBarrels, $"has {barrels} barrels");
        check.Require(file, switches.Contains(TacticsCircusMission.GeneratorSwitchId), "has no generator switch");
        check.Require(
            file,
            level.StartData.EnemyDataList.Exists(enemy => level.IsLeader(enemy.MeshIndex)),
            "has no leader"
        );
        foreach (var prop in (string[])[TacticsCircusMission.GeneratorPropId, TacticsCircusMission.CarPropId])
            check.Require(
                file,
                level.Scenery.FindProp(prop) is not null,
                $"has no prop '{prop}' for the camera to visit"
            );
    }
}
