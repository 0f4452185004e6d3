/*
 * Loads each battle level by name and reports its faults against the level's content file.
 * CheckReferences looks up what the level names in other tables, LevelAudit judges whether it can
 * be played, and SetRule looks for unknown names. A level that fails to load gives its own list of
 * mistakes instead.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Plans;

namespace Quorvale.Dev.Checks;

/// <summary>Every battle level loads, can be played, and names only things that exist.</summary>
public sealed class LevelRule : IContentRule
{
    public void Check(CheckContext check)
    {
        foreach (var name in TacticsLevel.Names)
        {
            var file = new Subject($"content/{TacticsLevel.PathOf(name)}");
            IEnumerable<string> problems;
            try
            {
                // Each check loads the level for itself, because LevelAudit opens doors and closes
                // cells in the one it is given.
                CheckReferences(check, file, TacticsLevel.Load(name));
                problems =
                [
                    .. LevelAudit.Run(TacticsLevel.Load(name)),
                    .. SetRule.UnknownNames(TacticsLevel.Load(name)),
                ];
            }
            catch (LevelException mistakes)
            {
                // Takes the place of the audit's findings, so a level that does not load is still
                // reported and the loop goes on to the next.
                problems = mistakes.Problems;
            }
            foreach (var problem in problems)
                check.Report(file, problem);
        }
    }

    private static void CheckReferences(CheckContext check, Subject file, TacticsLevel level)
    {
        foreach (var template in level.DoorPrefabNames.Concat(level.WindowPrefabNames).Concat(level.EnemyPrefabNames))
            check.RequireTemplate(file, template);
        foreach (var loot in level.StartData.LootDataList.Where(loot => loot.LootId != ""))
            check.RequireRow(file, LootDatabase.Instance, loot.LootId);
        foreach (var lever in level.StartData.SwitchList.Where(lever => lever.SoundEffect != ""))
            check.RequireSound(file, lever.SoundEffect);
        if (!level.Settings.IsTutorialLevel)
            check.RequireText(file, $"{MissionIds.OfLevel(level.Name)}_OBJECTIVE");
        // OfType drops the props whose text is null.
        check.RequireText(file, level.Scenery.Props.Select(prop => prop.Text).OfType<string>());
    }
}
