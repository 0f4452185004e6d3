/*
 * Copies a condition on the input in use to the target's Active flag, when the component is
 * enabled and at its updates; the subclasses supply only the condition.
 */
namespace Quorvale.Game.UI.Controls;

/// <summary>Keeps another object active only while a kind of device is in use.</summary>
public abstract class ShowIfDevice(SceneObject target) : Component
{
    protected abstract bool IsInUse { get; }

    /// <summary>
    /// Applies the condition at once, so the target does not keep an outdated state until the first
    /// update.
    /// </summary>
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() => target.Active = IsInUse;
}

public class ShowIfInputDevice(InputDevices device, SceneObject target) : ShowIfDevice(target)
{
    protected override bool IsInUse => InputManager.CurrentDevice == device;
}

public sealed class ShowIfMouseKeyboard(SceneObject target) : ShowIfInputDevice(InputDevices.MouseAndKeyboard, target);

public sealed class ShowIfNavigating(SceneObject target) : ShowIfDevice(target)
{
    protected override bool IsInUse => InputManager.IsNavigating;
}

public sealed class ShowIfGamepadInput(SceneObject target) : ShowIfDevice(target)
{
    protected override bool IsInUse => InputManager.UsingGamepad;
}
