/*
 * Checks the text quests, each beside the row of the crime that it names. Check finds the crime,
 * then looks at the quest's page, its place in the chain and both branches of its options. A
 * branch leads to another quest or to an outcome: the chain may hold no loop, a next quest must
 * exist and an outcome must be complete, and together these rules bring a route through the quests
 * to an end.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Crimes;

namespace Quorvale.Dev.Checks;

/// <summary>The quest window has no exit but an outcome, so every quest must lead to one whoever is present.</summary>
public sealed class TextQuestRule : IContentRule
{
    private const int LongestSituation = 300;
    private const int LongestOption = 44;

    private static TextQuestDatabase Quests => TextQuestDatabase.Instance;

    public void Check(CheckContext check)
    {
        foreach (var quest in Quests.Items)
        {
            // The branches are judged by the crime's civilians, so a quest without its crime is
            // skipped whole.
            if (check.RequireRow(quest, CrimeDatabase.Instance, quest.CrimeId) is not { } crime)
                continue;

            CheckPage(check, quest);
            CheckChain(check, quest);
            foreach (var (letter, option) in quest.Options)
                CheckOption(check, quest, crime, $"{quest.Id}_{letter}", option);
        }
    }

    private static void CheckPage(CheckContext check, TextQuestData quest)
    {
        check.RequirePicture(quest, AssetCategory.TextQuests, quest.ImageId);
        RequireShortText(check, quest, quest.Id + "_DESC", LongestSituation);
        // One option must be open to a squad with neither the sniper nor an item, or the player
        // could be left with nothing to choose.
        check.Require(
            quest,
            quest.Options.Any(entry => entry.Option is { Sniper: false, Item: TacticsItems.None }),
            "every option needs an item or the sniper"
        );
        // Options count as the same when characteristic, item and sniper all match; two distinct
        // combinations are enough to pass.
        check.Require(
            quest,
            quest
                .Options.DistinctBy(entry => (entry.Option.Characteristic, entry.Option.Item, entry.Option.Sniper))
                .Count() > 1,
            "its options all call for the same thing"
        );
    }

    private static void CheckChain(CheckContext check, TextQuestData quest)
    {
        var initial = TextQuest.InitialId(quest.CrimeId);
        // The initial quest is named apart because FollowUps leaves out its starting point unless
        // a loop leads back there. That same trait makes the next check work: a quest found among
        // its own follow-ups is in a loop.
        check.Require(quest, quest.Id == initial || FollowUps(initial, []).Contains(quest.Id), "nothing leads to it");
        check.Require(quest, !FollowUps(quest.Id, []).Contains(quest.Id), "it leads back to itself");
    }

    private static void CheckOption(
        CheckContext check,
        TextQuestData quest,
        CrimeData crime,
        string key,
        TextQuestOptionData option
    )
    {
        RequireShortText(check, quest, key + "_TEXT", LongestOption);
        CheckBranch(key + "_SUCCESS", option.SuccessQuestId, option.SuccessResult, option.SuccessInjury);
        // An option that tests no characteristic cannot fail, so its fail branch is not looked at.
        if (option.Characteristic != Characteristics.None)
            CheckBranch(key + "_FAIL", option.FailQuestId, option.FailResult, option.FailInjury);

        void CheckBranch(string branch, string? nextId, CrimeResults outcome, CrimeResultInjury injury)
        {
            // A branch with a next quest needs only that quest's row; its text, result and injury
            // are not checked.
            if (nextId is not null)
            {
                check.RequireRow(quest, Quests, nextId);
                return;
            }

            check.RequireText(quest, branch);
            check.Require(quest, $"{outcome}".StartsWith("End"), $"{branch} has no complete outcome");
            check.Require(
                quest,
                crime.HasCivilians || !outcome.Has(CrimeResults.CiviliansDead),
                $"{branch} kills a civilian, but the call has none"
            );
            // Both sides must agree: CopsLive goes with no injury, and a result without CopsLive
            // needs one.
            check.Require(
                quest,
                outcome.Has(CrimeResults.CopsLive) == (injury == CrimeResultInjury.None),
                $"{branch} reports one thing of the cop and does another to him"
            );
        }
    }

    private static void RequireShortText(CheckContext check, TextQuestData quest, string key, int longest)
    {
        check.RequireText(quest, key);
        TextLength.Require(check, quest, key, longest, $"'{key}' is over {longest} characters");
    }

    private static HashSet<string> FollowUps(string questId, HashSet<string> found)
    {
        if (!Quests.TryGetValue(questId, out var quest))
            return found;

        var next = quest.Options.SelectMany(entry =>
            (string?[])[entry.Option.SuccessQuestId, entry.Option.FailQuestId]
        );
        // Add is true only for a new id, which ends the recursion on a loop. If A leads to B and
        // C, and B back to A, the walk from A finds B, A and C.
        foreach (var id in next.OfType<string>().Where(found.Add))
            FollowUps(id, found);
        return found;
    }
}
