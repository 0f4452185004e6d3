/*
 * Checks the employee table in two ways: each cop alone, then the cops and groups that the story
 * relies on. Check runs CheckLooks and CheckNumbers on every row, then CheckNamedCops and
 * CheckPrologueSquad look up fixed ids, and last CountOf measures the first battle's squad and the
 * supply of recruits. All of them read the same employee and parameter instances through Table and
 * Parameters.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Dev.Checks;

/// <summary>Every cop has a name, portraits and playable numbers, and the cops that the rules name fit their parts.</summary>
public sealed class RosterRule : IContentRule
{
    /// <summary>
    /// The two cops of the squad reach this together, so 350 and 250 are enough.
    /// </summary>
    private const int PrologueProfessionalism = 600;
    private const int ColdOpenSquadSize = 3;

    /// <summary>
    /// These go in front of the portrait's path, not after it, and each portrait is needed once
    /// with each of them.
    /// </summary>
    private static readonly string[] PortraitSizes = ["", "W", "B"];

    private static EmployeeDatabase Table => EmployeeDatabase.Instance;
    private static GameParametersDatabase Parameters => GameParametersDatabase.Instance;

    public void Check(CheckContext check)
    {
        foreach (var cop in Table.Items)
        {
            CheckLooks(check, cop);
            CheckNumbers(check, cop);
        }
        CheckNamedCops(check);
        CheckPrologueSquad(check);

        check.Require(
            Table,
            CountOf(PresetTypes.ColdOpen) == ColdOpenSquadSize,
            $"the first battle needs {ColdOpenSquadSize} cops"
        );
        // With a last day of 10 and 3 candidates the table needs 13 recruits: after one hire on
        // each of 10 evenings, 3 are still left to offer.
        check.Require(
            Table,
            CountOf(PresetTypes.Hire) >= Parameters.TabsScreenLastDay + Parameters.MaxCopCandidates,
            "one recruit an evening would empty the shop before it closes"
        );
    }

    private static int CountOf(PresetTypes preset) => Table.Items.Count(cop => cop.Preset == preset);

    private static void CheckLooks(CheckContext check, EmployeeData cop)
    {
        check.RequireText(cop, cop.Id + "_NAME", cop.Id + "_SURNAME");
        // Uniform 0 is the portrait that every cop has, so the range runs one past the number of
        // extra uniforms. A disloyal portrait is needed for uniform 0 only. An ordinary cop thus
        // has two portraits in three sizes, which makes six pictures.
        var uniforms = cop.Id == EmployeeDatabase.UniformCopId ? Employee.UniformCount : 0;
        var portraits = Enumerable
            .Range(0, uniforms + 1)
            .Select(uniform => EmployeeDatabase.GetPortraitPath(cop.Id, isLoyal: true, uniform))
            .Append(EmployeeDatabase.GetPortraitPath(cop.Id, isLoyal: false, uniformIndex: 0));
        check.RequirePicture(
            cop,
            AssetCategory.Portraits,
            portraits.SelectMany(name => PortraitSizes.Select(size => size + name))
        );
    }

    private static void CheckNumbers(CheckContext check, EmployeeData cop)
    {
        int[] levels = [cop.Strength, cop.Intelligence, cop.Speed, cop.Stealth, cop.Shooting, cop.Negotiation];
        check.Require(
            cop,
            levels.All(level => level is >= 0 and <= UnitStats.MaxCharacteristic),
            "a characteristic is out of range"
        );
        // Both limits are excluded, since a cop who starts on either one, or has a threshold
        // there, would be fixed for good.
        check.Require(cop, CanChange(cop.Happiness) && CanChange(cop.HappinessThreshold), "loyalty could never change");
        check.Require(
            cop,
            cop.Professionalism >= Parameters.MinProfessionalism,
            "a failure would raise professionalism"
        );
        check.Require(cop, cop.Preset != PresetTypes.Hire || cop.TabsPrice > 0, "a recruit needs a price");
        // Comparing the two tests for equality works both ways: it catches a dandy with another
        // id, and the cop with the uniforms under another preset.
        check.Require(
            cop,
            (cop.CharacterPreset == CharacterPresets.Dandy) == (cop.Id == EmployeeDatabase.UniformCopId),
            $"the dandy must be {EmployeeDatabase.UniformCopId}, who has the portraits for it"
        );
        check.Require(
            cop,
            cop.CharacterPreset != CharacterPresets.Feminist || cop.Gender == GenderTypes.Female,
            "the feminist's bonus needs a woman"
        );

        static bool CanChange(int happiness) => happiness is > UnitStats.DisloyalForever and < UnitStats.HappyForever;
    }

    private static void CheckNamedCops(CheckContext check)
    {
        string[] arrivals =
        [
            CopIds.Stinky,
            CopIds.Superstitious,
            CopIds.LosesThings,
            CopIds.DartsPlayer,
            CopIds.Charlie,
        ];
        check.RequireText(Table, arrivals.Select(id => id + "_SuddenlyArrived"));
        // The preset None also keeps these cops out of the ColdOpen and Hire counts in Check, so
        // changing one here can upset those totals.
        RequirePreset(PresetTypes.None, [.. arrivals, .. CopIds.StandIns, CopIds.Musician, CopIds.PercyBrother]);
        RequirePreset(PresetTypes.Initial, [CopIds.TutorialDrunk, CopIds.TutorialSober]);

        void RequirePreset(PresetTypes preset, string[] ids)
        {
            // When RequireRow gives no cop, the preset test is skipped, as there is no row to read
            // it from.
            foreach (var id in ids)
                if (check.RequireRow(Table, Table, id) is { } cop)
                    check.Require(cop, cop.Preset == preset, $"the story needs the preset {preset}");
        }
    }

    private static void CheckPrologueSquad(CheckContext check)
    {
        // OfType drops a cop that was not found, so the sums below then rest on whoever is left.
        var squad = new[] { CopIds.Charlie, CopIds.CharliesPartner }
            .Select(id => check.RequireRow(Table, Table, id))
            .OfType<EmployeeData>()
            .ToList();
        // Professionalism is added up and one loyal cop is enough, but character, drink and energy
        // are tested for each. Energy must be above the tired level, not equal to it. An empty
        // squad would pass the last test, but its sum of 0 fails the first.
        var canBeSent =
            squad.Sum(cop => cop.Professionalism) >= PrologueProfessionalism
            && squad.Any(cop => cop.Happiness >= cop.HappinessThreshold)
            && squad.All(cop =>
                cop is { CharacterPreset: 0, IsAlcoholic: false } && cop.Energy > Parameters.EmployeeTiredEnergyLevel
            );
        check.Require(Table, canBeSent, "the prologue's squad could refuse its call, or crash on the way");
    }
}
