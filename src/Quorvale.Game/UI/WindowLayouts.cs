using Quorvale.Engine.Animation;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.UI;

/// <summary>Puts a window together from its widgets: the root, the animator and keyboard navigation come with it.</summary>
public static class WindowLayouts
{
    /// <summary>A panel that slides in over a dimmed screen. A folder's close button also answers to Cancel.</summary>
    public static T AsDialog<T>(this T window, Widget panel, params AnimatorLayer[] moreLayers)
        where T : BaseWindow
    {
        var dimmer = new Dimmer();
        (panel as Folder)?.CloseButton?.On(InputActions.Cancel);
        var opening = Animations.Window(Animations.SlideUp(panel) + (shown => dimmer.Alpha = shown));
        return window.AsCustom(Animations.Of(opening, moreLayers), dimmer, panel);
    }

    /// <summary>Content that fills the screen, fades in, and keeps the pointer from what is behind.</summary>
    public static T AsScreen<T>(this T window, Widget content, params AnimatorLayer[] moreLayers)
        where T : BaseWindow
    {
        (content.Anchor, content.TakesHits) = (Anchor.Fill, true);
        return window.AsCustom(Animations.Of(Animations.Window(Animations.Fade(content)), moreLayers), content);
    }

    /// <summary>The animator's first layer must have the states of <see cref="Animations.Window"/>.</summary>
    public static T AsCustom<T>(this T window, Animator animator, params SceneObject[] children)
        where T : BaseWindow
    {
        animator.Unscaled = true;
        _ = new Widget
        {
            Name = typeof(T).Name,
            Anchor = Anchor.Fill,
            IsNavigationScope = true,
            Components = [animator, window, new UIGroupNavigation()],
            Children = children,
        };
        return window;
    }

    /// <summary>Lets the actions press the button, wherever the selection is, while its window has the focus.</summary>
    public static T On<T>(this T button, params InputActions[] actions)
        where T : Button
    {
        button.AddComponent(new UIButtonActionActivator(actions));
        return button;
    }

    /// <summary>Puts a key button on an action, and shows on its face which key that is.</summary>
    public static KeyButton Keyed(this KeyButton button, InputActions action) => button.Showing(action).On(action);

    /// <summary>Shows the action's key on a button that reads it in its own way.</summary>
    public static KeyButton Showing(this KeyButton button, InputActions action)
    {
        button.Label.Parent!.Add(new InputIcon(action)).MoveToBack();
        return button;
    }

    /// <summary>Adds components in the middle of a layout.</summary>
    public static T With<T>(this T widget, params Component[] components)
        where T : SceneObject
    {
        foreach (var component in components)
            widget.AddComponent(component);
        return widget;
    }

    /// <summary>Sets a label's text, and takes the label out of the layout while there is none.</summary>
    public static void ShowIfAny(this Label label, string? text) =>
        (label.Text, label.Active) = (text ?? "", !string.IsNullOrEmpty(text));
}
