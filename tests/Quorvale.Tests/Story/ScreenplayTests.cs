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
        Assert.Equal(
            (58, 8),
            (Screenplays.All.Count(scene => !scene.IsFilm), Screenplays.All.Count(scene => scene.IsFilm))
        );
        Assert.All(
            Screenplays.All,
            scene =>
            {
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

        Assert.Equal(
            [
                [1, 2, 1],
                [1],
            ],
            scene.Pages.Select(page => page.Slots.Select(slot => slot.Takes.Count))
        );
        Assert.Equal(("T_0003", "Three."), scene.Lines.Select(line => (line.TextId, line.Line.Text)).ElementAt(2));
        Assert.Equal("line 5", problems.Single().Id);
    }

    [Fact]
    public void LinesAreTextsThatCanBeTranslatedAndRowsThatKnowTheirSpeaker()
    {
        using var files = new TemporaryContent(("data/text/german/story.json", "{ 'S14_0002': 'Viel Blau.' }"));
        World.Provide(new ContentStore(ContentStore.Shipped.Root, files.Root));

        TextDatabase.Instance.ApplyLanguageChange(LanguageId.German);

        Assert.Equal("Viel Blau.", Texts.Get("S14_0002"));
        Assert.Equal(StorySceneCharacters.Henderson, StorySceneDatabase.Instance.GetSpeaker("S14", 1));
    }
}
