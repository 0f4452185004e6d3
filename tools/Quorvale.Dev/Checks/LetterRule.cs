using static Quorvale.Game.Story.Letter.LetterQuestionSequence;

namespace Quorvale.Dev.Checks;

/// <summary>Each of the letter's questions has its words, two answers and a picture.</summary>
internal sealed class LetterRule : IContentRule
{
    private const string Letter = "The letter";

    public void Check(CheckContext check)
    {
        for (var question = 1; question <= QuestionCount; question++)
        {
            check.RequireText(Letter, QuestionKey(question), AnswerKey(question, 1), AnswerKey(question, 2));
            check.RequirePicture(Letter, AssetCategory.LetterToChildren, PictureName(question));
        }
    }
}
