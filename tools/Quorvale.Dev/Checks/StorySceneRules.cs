/*
 * Four small rules check the words and pictures of the story's letter, interview, diary and
 * spirits scenes. Each takes its numbers or ids from the scene's own class, so the check follows
 * the scene when that changes, and reports under a fixed title instead of a table row.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Story.Computer;
using Quorvale.Game.Story.Interview;
using Quorvale.Game.Story.Spirits;
using static Quorvale.Game.Story.Letter.LetterQuestionSequence;

namespace Quorvale.Dev.Checks;

/// <summary>Each of the letter's questions has its words, two answers and a picture.</summary>
internal sealed class LetterRule : IContentRule
{
    private const string Letter = "The letter";

    public void Check(CheckContext check)
    {
        // Questions and answers are both counted from 1, and the last question is included.
        for (var question = 1; question <= QuestionCount; question++)
        {
            check.RequireText(Letter, QuestionKey(question), AnswerKey(question, 1), AnswerKey(question, 2));
            check.RequirePicture(Letter, AssetCategory.LetterToChildren, PictureName(question));
        }
    }
}

/// <summary>A question has all four answer texts or none. Whatever follows a gap in the numbers is reported as unused.</summary>
internal sealed class InterviewRule : IContentRule
{
    private const string Interview = "The interview";

    public void Check(CheckContext check)
    {
        // Without this test an empty list would skip the loop and pass unnoticed.
        check.Require(Interview, EmmaInterrogation.QuestionIds.Any(), "there is no first question");
        foreach (var id in EmmaInterrogation.QuestionIds)
        {
            // The short text of answer A decides: if it exists, all four answer texts are
            // required, and if not, only the question is.
            var (a, b) = (EmmaInterrogation.AnswerKeys(id, 'A'), EmmaInterrogation.AnswerKeys(id, 'B'));
            check.RequireText(Interview, Texts.Has(a.Short) ? [id, a.Short, a.Long, b.Short, b.Long] : [id]);
        }
    }
}

internal sealed class DiaryRule : IContentRule
{
    private const string Diary = "The diary";

    public void Check(CheckContext check)
    {
        // As with the interview, an empty list would otherwise pass, since the loop would check
        // nothing.
        check.Require(Diary, ComputerScene.EntryIds.Any(), "there is no first entry");
        foreach (var id in ComputerScene.EntryIds)
            check.RequireText(Diary, id, $"{id}_DATE");
    }
}

internal sealed class SpiritsRule : IContentRule
{
    private const string Spirits = "The spirits";

    public void Check(CheckContext check)
    {
        // Callers are counted from 0, so the last one is Callers - 1. The same id names the text
        // and the picture.
        foreach (var id in Enumerable.Range(0, SpiritsLayout.Callers).Select(SpiritsLayout.CallerId))
        {
            check.RequireText(Spirits, id);
            check.RequirePicture(Spirits, AssetCategory.SpiritsGame, id);
        }
    }
}
