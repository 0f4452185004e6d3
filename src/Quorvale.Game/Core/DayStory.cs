/*
 * Turns a day number, or a named moment of the prologue or the siege, into a routine of story
 * scenes. A beat is a delegate that takes a completion callback. Play wraps each one in a wait,
 * and the routine that walks the result stays on a beat until its callback is run. DayOrder runs
 * the mornings, the evenings, the last muster and the siege's eve this way before it moves on to
 * the next level, so a beat that never reports back holds up the whole day.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Community;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Gangs.UI;
using Quorvale.Game.Investigations;
using Quorvale.Game.Investigations.UI;
using Quorvale.Game.Story;
using Quorvale.Game.Story.Computer;
using Quorvale.Game.Story.Interview;
using Quorvale.Game.Story.Letter;
using Quorvale.Game.Story.Spirits;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Windows;
using Beat = System.Action<System.Action>;

namespace Quorvale.Game.Core;

/// <summary>Which scenes of the story open and close each day. A beat starts when the one before it reports back.</summary>
public static class DayStory
{
    /// <summary>
    /// A day with no entry gets an empty sequence, and DayOrder.Morning goes straight on to roll
    /// call. On LockedDrawerDay the computer opens once S16p1 has reported back, and S16p2 waits in
    /// turn for the computer. On EndingDay these beats come before the ending that DayOrder.Morning
    /// runs.
    /// </summary>
    public static IEnumerable<Wait> Morning(int day) =>
        Play(
            day switch
            {
                CampaignCalendar.FirstDay => [Scene("S10")],
                CampaignCalendar.HoseTowerDay => [Scene("S11"), Award(Achievements.ANewBroom)],
                CampaignCalendar.TinCupDay => [Scene("S12")],
                CampaignCalendar.InterviewDay => [Scene("SL-A"), EmmaInterrogation.Show],
                CampaignCalendar.VansArriveDay => [Scene("SL-B")],
                CampaignCalendar.LockedDrawerDay => [Scene("S16p1"), ComputerScene.Show, Scene("S16p2")],
                CampaignCalendar.MotelTrucksDay => [Scene("S17-1")],
                CampaignCalendar.MotelRaidEveDay => [Scene("SL-D")],
                CampaignCalendar.StormDay => [Scene("S20-1"), LeakInquiry],
                CampaignCalendar.SnowStopsDay => [Scene("S21")],
                CampaignCalendar.RoadsOpenDay => [Scene("S22")],
                CampaignCalendar.RecordsDay => [Scene("S26")],
                CampaignCalendar.HamperDay => [Scene("S35-2")],
                CampaignCalendar.EndingDay => [FadeThrough(Color.White), Scene("S40"), Film("S41")],
                _ => [],
            }
        );

    /// <summary>
    /// Played after tomorrow's shift is chosen and before DayOrder.Night. The order in the array is
    /// the order of play, whatever the ids suggest: RecordsDay runs S27, S29 and then S28. On
    /// VansArriveDay the fade colour turns white before SY, and goes to black only after
    /// LosingDaysRule has reported back.
    /// </summary>
    public static IEnumerable<Wait> Evening(int day) =>
        Play(
            day switch
            {
                CampaignCalendar.TinCupDay => [Film("S13"), Award(Achievements.AllCop)],
                CampaignCalendar.InterviewDay => [Scene("S14")],
                CampaignCalendar.PomeroysCallDay => [Scene("SX")],
                CampaignCalendar.VansArriveDay =>
                [
                    FadeThrough(Color.White),
                    Scene("SY"),
                    LosingDaysRule,
                    FadeThrough(Color.Black),
                ],
                CampaignCalendar.JobOfferDay => [Scene("S15")],
                CampaignCalendar.ContestOverDay => [Scene("S17-2")],
                CampaignCalendar.BrokenLampDay => [Scene("SL-C")],
                CampaignCalendar.MotelRaidEveDay => [Scene("S18")],
                CampaignCalendar.MotelRaidDay => [Scene("S19")],
                CampaignCalendar.StormDay => [Scene("S20-2")],
                CampaignCalendar.LetterReadDay => [Scene("SL-E")],
                CampaignCalendar.CircusRaidDay => [Scene("S23"), Award(Achievements.LikeAPoliceChief), Film("S23-2")],
                CampaignCalendar.RadioSoldDay => [Scene("S24"), Scene("S25")],
                CampaignCalendar.RecordsDay => [Scene("S27"), Scene("S29"), Scene("S28")],
                CampaignCalendar.PowerCutDay => [Scene("S30")],
                CampaignCalendar.OldMapDay => [Scene("S31")],
                CampaignCalendar.SecondCousinsDay => [Scene("S33")],
                CampaignCalendar.RivalsWarningDay => [Scene("S34")],
                CampaignCalendar.LastFryPaymentDay => [Scene("S35-1")],
                _ => [],
            }
        );

    public static IEnumerable<Wait> NightOfTheAmbush() => Play(Film("S01"), Scene("S02"), Scene("S03-1"));

    public static IEnumerable<Wait> FirstInterrogation() =>
        Play(QuestionTheUsher, Scene("S03-2"), Film("S04-1"), Scene("S04-1a"));

    public static IEnumerable<Wait> LetterToTheChildren() =>
        Play(Scene("S04-1Bp1"), LetterToChildren.Show, Scene("S04-1Bp2"));

    public static IEnumerable<Wait> FirstOrder() => Play(Scene("S04-2"));

    public static IEnumerable<Wait> LastMuster() => Play(Scene("S36"));

    public static IEnumerable<Wait> EveOfTheSiege() => Play(Scene("S37"), Film("S37-2"), Scene("S38"));

    public static IEnumerable<Wait> Epilogue() => Play(Scene("SZ"), FadeThrough(Color.Black));

    /// <summary>
    /// Select is lazy, so no beat has started when this returns; each wait is made when the running
    /// routine asks for it. Walking the same result twice would play the beats twice.
    /// </summary>
    private static IEnumerable<Wait> Play(params Beat[] beats) => beats.Select(Wait.ForCallback);

    /// <summary>
    /// Binds the id now and calls the player only when the beat's turn comes, handing it the
    /// callback that ends the beat.
    /// </summary>
    private static Beat Scene(string id) => done => StorySceneObjectPlayer.Show(id, done);

    private static Beat Film(string id) => done => StorySceneVideoPlayer.Show(id, done);

    /// <summary>
    /// Nothing on screen will report back for an award, so the beat must call done itself, or the
    /// story would stop here. Its place in the array sets its moment: ANewBroom is unlocked only
    /// after S11 has ended.
    /// </summary>
    private static Beat Award(Achievements achievement) =>
        done =>
        {
            AchievementsManager.UnlockAchievement(achievement);
            done();
        };

    /// <summary>
    /// Opens the same screen as the prologue's case, under another case id. The storm's morning
    /// goes on when the screen calls back.
    /// </summary>
    private static void LeakInquiry(Action done) =>
        InvestigationScreen.Instance.ShowFakeInvestigation(CaseIds.Leak, done);

    private static void QuestionTheUsher(Action done)
    {
        CustomCursor.IsVisible = true;
        GangInterrogationScreen.ShowTieInterrogation(done);
    }

    /// <summary>
    /// Reports back in the same call and waits for no fade, so it belongs before the beat or level
    /// change that is to use the colour.
    /// </summary>
    private static Beat FadeThrough(Color color) =>
        done =>
        {
            ScreenFade.SetFadeColor(color);
            done();
        };

    /// <summary>
    /// The white screen is put up before the fade lifts, so that it is already there to be seen.
    /// Only the window receives done, so the beat lasts until the window calls back, not just until
    /// the fade is over.
    /// </summary>
    private static void LosingDaysRule(Action done)
    {
        UI.DayEndScreen.ShowWhiteScreen();
        ScreenFade.FadeIn();
        GenericMessageWindow.Instance.ShowAndArchive(
            MessageItemTypes.Generic,
            Phrase.Of("TabsFailTitle"),
            Phrase.Empty,
            Phrase.Of("TabsFailMessage"),
            AssetCategory.Messages,
            "TabsFail",
            callback: done
        );
    }
}
