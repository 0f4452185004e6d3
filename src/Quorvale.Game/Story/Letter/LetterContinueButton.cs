/*
 * Lets a story routine pause for the player: WaitForContinue shows the button and waits on a flag,
 * a click clears the flag, and OnUpdate fades the button by it.
 */
using Quorvale.Game.UI.Lists;

namespace Quorvale.Game.Story.Letter;

public sealed class LetterContinueButton : NoFocusButton
{
    private const float FadeInSpeed = 2;
    private const float FadeOutSpeed = 4;

    public bool WaitingForInput { get; private set; }

    public void Hide() => (Button.Active, Button.Alpha) = (false, 0);

    public IEnumerable<Wait> WaitForContinue()
    {
        (Button.Active, Button.Alpha, WaitingForInput) = (true, 0, true);
        yield return Wait.While(() => WaitingForInput);
    }

    public void ButtonClick() => WaitingForInput = false;

    public override void OnClick() => ButtonClick();

    protected override void OnUpdate()
    {
        // Fading in takes half a second (1 / 2), fading out a quarter (1 / 4).
        Button.Alpha = Scalar.Clamp01(Button.Alpha + Time.Delta * (WaitingForInput ? FadeInSpeed : -FadeOutSpeed));
        if (!WaitingForInput && Button.Alpha == 0)
            Hide();
    }
}
