/*
 * Checks the story scripts, both the full set in Screenplays.All and small trial scripts. A trial
 * script goes either straight through Screenplays.Read, which adds its faults to a list, or
 * through a temporary content store and a change of language, after which scenes are looked up as
 * the game does it.
 */
using Quorvale.Engine.Assets;
using Quorvale.Game.Art.Recipes;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Story;
using Quorvale.Game.Story.Scripts;

namespace Quorvale.Tests.Story;

public sealed class ScreenplayTests : WorldTest
{
    [Fact]
    public void TheScriptIsWholeAndEveryTimelineIsSortedAndEndsBeforeItsSound()
    {
        // Scenes that are not films come first, films second. Adding or removing a scene means
        // changing these numbers.
        Assert.Equal(
            (58, 8),
            (Screenplays.All.Count(scene => !scene.IsFilm), Screenplays.All.Count(scene => scene.IsFilm))
        );
        Assert.All(
            Screenplays.All,
            scene =>
            {
                // OrderBy is stable, so actions that share a time pass in their written order and
                // only one earlier than its predecessor fails.
                Assert.Equal(scene.Actions.OrderBy(action => action.Time), scene.Actions);
                Assert.True(scene.Actions[^1].Time < scene.Length - 1);
            }
        );
    }

    [Fact]
    public void ASpeakerKeepsOneFrameOnAPageAndABadLineIsReportedAndLeftOut()
    {
        const string Script = """
            == T
            > office; odile; okoro
            Odile calm: One.
            Okoro calm: Two.
            Nobody: Lost.
            Odile sad: Three.

            Odile sad: Four.
            """;
        List<RecipeProblem> problems = [];

        var scene = Screenplays.Read("trial", Script, problems).Single();

        // The empty line starts the second page. On the first, Odile speaks calm and then sad, so
        // her slot has two takes while the other two slots have one.
        Assert.Equal(
            [
                [1, 2, 1],
                [1],
            ],
            scene.Pages.Select(page => page.Slots.Select(slot => slot.Takes.Count))
        );
        // The line of the unknown speaker takes no number, so the third line kept is T_0003.
        Assert.Equal(("T_0003", "Three."), scene.Lines.Select(line => (line.TextId, line.Line.Text)).ElementAt(2));
        Assert.Equal("line 5", problems.Single().Id);
    }

    [Fact]
    public void ATranslatedScriptIsPlayedInItsLanguageAndAnUntranslatedSceneInEnglishWithAFault()
    {
        const string English = """
            == T1
            > office; odile; okoro
            Odile calm: One.
            Okoro calm: Two.
            == T2
            > office; odile
            Odile: Alone.
            """;
        const string German = """
            == T1
            > office; odile; okoro
            Odile calm: Eins, und das ist ein viel längerer Satz.
            Okoro calm: Zwei.
            """;
        using var files = new TemporaryContent(
            ("data/text/english/a.json", "{'LocalizedLanguageName': 'English'}"),
            ("data/text/german/a.json", "{'LocalizedLanguageName': 'Deutsch'}"),
            ("storyscenes/a.play", English),
            ("storyscenes/german/a.play", German)
        );
        World.Provide(files.Store);

        TextDatabase.Instance.ApplyLanguageChange(LanguageId.German);

        Assert.Equal(["T1", "T2"], Screenplays.All.Select(scene => scene.Id));
        var translated = Screenplays.Find("T1")!;
        Assert.Equal(("Zwei.", "Zwei."), (translated.Lines.Last().Line.Text, Texts.Get("T1_0002")));
        // All keeps the English scene while Find returns the translated one, whose longer first
        // sentence makes it last longer.
        Assert.True(translated.Length > Screenplays.All[0].Length);
        Assert.Equal("Alone.", Screenplays.Find("T2")!.Lines.Single().Line.Text);
        ExpectError("T2 has no translation");
    }

    [Fact]
    public void RowsOfTheLinesKnowTheirSpeaker() =>
        Assert.Equal(StorySceneCharacters.Henderson, StorySceneDatabase.Instance.GetSpeaker("S14", 1));
}
