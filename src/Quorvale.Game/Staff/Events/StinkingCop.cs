using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Staff.Events;

/// <summary>Every day somebody refuses to share his car, and after two days in a row he asks for time to wash.</summary>
internal static class StinkingCop
{
    private const int PleaLine = 2;

    public static void Air(EmployeeCollection roster)
    {
        if (roster.CurrentShift.FindAll(cop => !Stinks(cop)).GetRandomItem() is { } objector)
            roster.CopRefusesToGoWithSinkingId = objector.Id;

        if (roster.CurrentShift.Find(Stinks) is { WorkingDaysInARow: > 1, IsReservedForAssult: false } cop)
            MorningPlea.Queue(cop, cop.CharacterPresetMessage(PleaLine), () => roster.SendHome(cop), cop.DenyGoingHome);
    }

    private static bool Stinks(Employee cop) => cop.CharacterPreset == CharacterPresets.Stinky;
}
