using Quorvale.Engine.Animation;

namespace Quorvale.Game.UI.Lists;

/// <summary>The two hints under a list, of which one shows at a time.</summary>
public sealed class ListHint : Component
{
    public required Animator SelectAnimator { get; init; }
    public required Animator ContinueAnimator { get; init; }

    public void ShowSelectHint() => Show(SelectAnimator);

    public void ShowContinueHint() => Show(ContinueAnimator);

    public void HideHints() => Show(null);

    private void Show(Animator? hint)
    {
        SelectAnimator.SetBool("IsVisible", hint == SelectAnimator);
        ContinueAnimator.SetBool("IsVisible", hint == ContinueAnimator);
    }
}
