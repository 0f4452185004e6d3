/*
 * Checks every raid and its entries against the other raids, the calendar, and the texts and
 * pictures whose names are built from their ids. Check walks the raid table, sends each raid but
 * the carwash through CheckDated, then fetches the raid's entries by its id and gives each to
 * CheckEntry.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs.Raids;

namespace Quorvale.Dev.Checks;

internal sealed class RaidRule : IContentRule
{
    /// <summary>
    /// Each word is joined to an entry's id and to each of AssaultEntry.Numbers, so one more word
    /// here demands one more text per number.
    /// </summary>
    private static readonly string[] PerSlot = ["SLOT", "WIRE", "NAME", "DESC", "PRELUDE", "PROP", "INFO"];
    private static readonly string[] PerDatedRaid = ["SENDER", "TEXT", "SPECIAL", "SPECIALSUCCESS", "SPECIALFAIL"];

    public void Check(CheckContext check)
    {
        var raids = AssaultDatabase.Instance.Items;
        foreach (var raid in raids)
        {
            var others = raids.Where(other => other != raid).ToList();
            // With the ids RAID1 and RAID10, an entry that starts with RAID1 could belong to
            // either. The shorter id is the one reported, and two equal ids are both reported.
            check.Require(
                raid,
                !raid.Id.Contains('_') && !others.Exists(other => other.Id.StartsWith(raid.Id)),
                "has an id that its entries cannot be told by"
            );
            check.RequireRow(raid, LocationDatabase.Instance, raid.LocationId);
            check.RequireText(raid, raid.Id + "_TITLE", raid.Id + "_SHORT", raid.Id + "_SPECIALSHORT");
            check.RequirePicture(raid, AssetCategory.Assaults, raid.Id + "_BLUEPRINT");
            // The carwash skips the date rules for itself, but it stays in the list of others, so
            // its days still count when a dated raid is tested for overlap.
            if (raid.Id != Assault.Carwash)
                CheckDated(check, raid, others);

            var entries = AssaultEntryDatabase.Instance.GetEntries(raid.Id);
            check.Require(raid, entries.Count == 2, "needs two entries, as its level has");
            entries.ForEach(entry => CheckEntry(check, entry));
        }
    }

    private static void CheckDated(CheckContext check, AssaultData raid, List<AssaultData> others)
    {
        check.Require(
            raid,
            raid.Day <= raid.Deadline && raid.Deadline < CampaignCalendar.SiegeDay,
            "has an impossible deadline"
        );
        // Both ends count as taken: a raid on days 5 to 8 overlaps one on days 8 to 10, but not
        // one on days 9 to 10. Each raid of a clashing pair is reported.
        check.Require(
            raid,
            !others.Exists(other => other.Day <= raid.Deadline && raid.Day <= other.Deadline),
            "overlaps another raid"
        );
        check.RequireText(raid, PerDatedRaid.Select(kind => $"{raid.Id}_{kind}"));
        check.RequirePicture(raid, AssetCategory.Assaults, raid.Id + "_START", raid.Id + "_SPECIAL");
    }

    private static void CheckEntry(CheckContext check, AssaultEntryData entry)
    {
        // Pairs every word with every number, as in the entry's id followed by _WIRE and the
        // number, and adds the one title.
        check.RequireText(
            entry,
            PerSlot
                .SelectMany(_ => AssaultEntry.Numbers, (kind, n) => $"{entry.Id}_{kind}{n}")
                .Append(entry.Id + "_TITLE")
        );
        check.RequirePicture(entry, AssetCategory.Assaults, AssaultEntry.Numbers.Select(n => entry.Id + n));
        check.Require(
            entry,
            entry.Slots.All(slot => slot.Characteristic != SideQuestCharacteristics.None),
            "has a slot that asks for no characteristic"
        );
        // An informant with a price in money needs no goods. For the rest, a null LootBargain is
        // looked up as an empty id.
        foreach (var informant in entry.Informants.Where(informant => informant.MoneyBargain == 0))
            check.RequireRow(entry, LootDatabase.Instance, informant.LootBargain ?? "");
    }
}
