using Quorvale.Game.App.Community;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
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
    public static IEnumerable<Wait> Morning(int day) =>
        Play(
            day switch
            {
                1 => [Scene("S10")],
                2 => [Scene("S11"), Award(Achievements.ANewBroom)],
                3 => [Scene("S12")],
                5 => [Scene("SL-A"), EmmaInterrogation.Show],
                8 => [Scene("SL-B")],
                10 => [Scene("S16p1"), ComputerScene.Show, Scene("S16p2")],
                12 => [Scene("S17-1")],
                17 => [Scene("SL-D")],
                19 => [Scene("S20-1"), LeakInquiry],
                23 => [Scene("S21")],
                24 => [Scene("S22")],
                30 => [Scene("S26")],
                38 => [Scene("S35-2")],
                CampaignCalendar.EndingDay => [FadeThrough(Color.White), Scene("S40"), Film("S41")],
                _ => [],
            }
        );

    public static IEnumerable<Wait> Evening(int day) =>
        Play(
            day switch
            {
                3 => [Film("S13"), Award(Achievements.AllCop)],
                5 => [Scene("S14")],
                6 => [Scene("SX")],
                8 => [FadeThrough(Color.White), Scene("SY"), LosingDaysRule, FadeThrough(Color.Black)],
                9 => [Scene("S15")],
                15 => [Scene("S17-2")],
                16 => [Scene("SL-C")],
                17 => [Scene("S18")],
                18 => [Scene("S19")],
                19 => [Scene("S20-2")],
                27 => [Scene("SL-E")],
                28 => [Scene("S23"), Award(Achievements.LikeAPoliceChief), Film("S23-2")],
                29 => [Scene("S24"), Scene("S25")],
                30 => [Scene("S27"), Scene("S29"), Scene("S28")],
                31 => [Scene("S30")],
                CampaignCalendar.OldMapDay => [Scene("S31")],
                34 => [Scene("S33")],
                35 => [Scene("S34")],
                36 => [Scene("S35-1")],
                _ => [],
            }
        );

    public static IEnumerable<Wait> NightOfTheAmbush() => Play(Film("S01"), Scene("S02"), Scene("S03-1"));

    public static IEnumerable<Wait> FirstInterrogation() =>
        Play(QuestionTheUsher, Scene("S03-2"), Film("S04-1"), Scene("S04-1a"));

    public static IEnumerable<Wait> LetterToTheChildren() =>
        Play(Scene("S04-1Bp1"), LetterToChildren.Show, Scene("S04-1Bp2"));

    public static IEnumerable<Wait> FirstOrder() => Play(Scene("S04-2"));

    public static IEnumerable<Wait> TheWater() => Play(Scene("S32-1"), SpiritsGame.Show, Scene("S32-2"), Film("S32-3"));

    public static IEnumerable<Wait> LastMuster() => Play(Scene("S36"));

    public static IEnumerable<Wait> EveOfTheSiege() => Play(Scene("S37"), Film("S37-2"), Scene("S38"));

    public static IEnumerable<Wait> Epilogue() => Play(Scene("SZ"), FadeThrough(Color.Black));

    private static IEnumerable<Wait> Play(params Beat[] beats) => beats.Select(Wait.ForCallback);

    private static Beat Scene(string id) => done => StorySceneObjectPlayer.Show(id, done);

    private static Beat Film(string id) => done => StorySceneVideoPlayer.Show(id, done);

    private static Beat Award(Achievements achievement) =>
        done =>
        {
            AchievementsManager.UnlockAchievement(achievement);
            done();
        };

    private static void LeakInquiry(Action done) =>
        InvestigationScreen.Instance.ShowFakeInvestigation(CaseIds.Leak, done);

    private static void QuestionTheUsher(Action done)
    {
        CustomCursor.IsVisible = true;
        GangInterrogationScreen.ShowTieInterrogation(done);
    }

    private static Beat FadeThrough(Color color) =>
        done =>
        {
            ScreenFade.SetFadeColor(color);
            done();
        };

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
