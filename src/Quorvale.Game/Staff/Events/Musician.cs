/*
 * Brings the musician in once per call of DropBy until five visits are made, with
 * MusicianPresetDayOffReason on the roster as the count so far. The first four visits queue a
 * window with his words; the fifth puts his message on the shift screen and hires him after it.
 */
using Quorvale.Game.Data.Community;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Staff.Events;

/// <summary>The street musician who calls on four mornings running, and is hired on the fifth.</summary>
internal static class Musician
{
    public const int Visits = 5;
    private const int LegendaryProfessionalism = 1000;

    public static void DropBy(EmployeeCollection roster)
    {
        if (roster.MusicianPresetDayOffReason >= Visits)
            return;

        var visit = ++roster.MusicianPresetDayOffReason;
        // Made only to speak and be shown; the cop who joins is hired by id in Join.
        var musician = new Employee(CopIds.Musician);
        var text = musician.CharacterPresetMessage(visit);
        if (visit < Visits)
            MorningBusiness.ScheduleAction(done => Speak(musician, text, done));
        else
            MorningBusiness.AddMessageOnShiftScreen(musician, text, done => Join(roster, done));
    }

    public static void CheckAchievement(UnitStats musician)
    {
        if (musician.Professionalism >= LegendaryProfessionalism)
            AchievementsManager.UnlockAchievement(Achievements.MadeInAbyss);
    }

    private static void Speak(Employee musician, string text, Action done)
    {
        EmployeeMessageWithoutStatsWindow.Instance.Show(musician, text, zoomAnimation: false, done);
    }

    private static void Join(EmployeeCollection roster, Action done)
    {
        roster.HireInstantly(CopIds.Musician);
        done();
    }
}
