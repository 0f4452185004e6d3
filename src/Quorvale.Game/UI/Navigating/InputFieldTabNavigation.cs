using Quorvale.Engine.Input;

namespace Quorvale.Game.UI.Navigating;

/// <summary>Tab tidies the text field being edited and goes on to the control below it, or else above it.</summary>
public sealed class InputFieldTabNavigation : Component
{
    protected override void OnUpdate()
    {
        if (
            !Devices.Keyboard.WasPressed(Key.Tab)
            || Selection.Current is not TextInput input
            || !input.IsWithin(Object)
        )
            return;

        input.Text = input.Text.Trim();
        (input.Navigation.Next(input, MoveDirection.Down) ?? input.Navigation.Next(input, MoveDirection.Up))?.Select();
    }
}
