/*
 * Checks that CaseReader names the culprit except, when told to misread, in the fourth case it
 * reads. The reader keeps state between calls to Suspect, so the tests open the cases in a fixed
 * order and use one reader throughout.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play.StandIns;
using Quorvale.Game.Core;
using Quorvale.Tests.Game;

namespace Quorvale.Tests.Dev;

public class CaseReaderTests : RulesTest
{
    private static readonly string[] Cases = ["INV0002", "INV0003", "INV0004", "INV0005", "INV0006"];

    public CaseReaderTests() => GameManager.JumpToDay(12);

    [Theory]
    [InlineData(CaseReading.Right, "")]
    [InlineData(CaseReading.Misread, "INV0005")]
    public void OnlyTheFourthCaseReadIsMisread(CaseReading reading, string misread)
    {
        var reader = new CaseReader(reading);
        var cases = Cases.Select(id => CaseScenes.OpenCase(id)).ToList();

        // The query is lazy: the cases are read in order as the assertion enumerates it, which
        // makes INV0005 the fourth.
        var wrong = cases.Where(investigation => reader.Suspect(investigation) != investigation.Culprit());

        Assert.Equal(misread == "" ? [] : [misread], wrong.Select(investigation => investigation.Id));
    }

    [Fact]
    public void AMisreadCaseStaysMisreadUntilTheWrongManIsCharged()
    {
        var reader = new CaseReader(CaseReading.Misread);
        var cases = Cases.Take(4).Select(id => CaseScenes.OpenCase(id)).ToList();
        // All four are read in turn so that the last becomes the misread one.
        cases.ForEach(investigation => reader.Suspect(investigation));
        var fourth = cases[3];

        var charged = reader.Suspect(fourth);
        Assert.Equal(charged, reader.Suspect(fourth));
        Assert.NotEqual(fourth.Culprit(), charged);

        // Charging the wrong man is what ends the misreading; asking again did not.
        charged.Indicted = true;
        Assert.Equal(fourth.Culprit(), reader.Suspect(fourth));
    }
}
