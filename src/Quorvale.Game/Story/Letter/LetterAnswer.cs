/*
 * Joins an answer's button, label and wind animation, so that the question sequence can refill,
 * choose or blow away an answer in one call. LetterQuestionLayout must set the three parts first.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.UI.Lists;

namespace Quorvale.Game.Story.Letter;

/// <summary>One of the two things that she might write.</summary>
public sealed class LetterAnswer : UIListItem
{
    internal Animator Animator { get; set; } = null!;
    internal SoftLabel Text { get; set; } = null!;
    internal TextDissolveAnimation DissolveAnimation { get; set; } = null!;

    public bool IsChosen
    {
        get;
        set
        {
            field = value;
            // The value is stored even while the object is inactive, but the animator is then not
            // told of it.
            if (Object.IsActiveInHierarchy)
                Animator.SetBool(nameof(IsChosen), value);
        }
    }

    /// <summary>From 0, sharp, to 1, a smudge at half strength.</summary>
    public float BlurAmount
    {
        set => (Text.Softness, Text.Alpha) = (value, 1 - value / 2);
    }

    public void SetText(string text)
    {
        IsChosen = false;
        DissolveAnimation.Restore(text);
    }

    public void Dissolve(int direction) => DissolveAnimation.BlowAway(direction);
}
