/*
 * Gives the pause menu a button in a top corner of the screen. The constructor sets its look and
 * first place, UpdatePosition moves it to another, and OnUpdate decides each frame whether it
 * shows.
 */
using Quorvale.Game.Art;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Lists;

namespace Quorvale.Game.UI.Pausing;

/// <summary>The pause menu's way in for a pointer. Every playing screen keeps its top right corner free for it.</summary>
public sealed class PauseButton : KeyButton
{
    /// <summary>How much of the corner it takes.</summary>
    public const float Room = Space.Button + 2 * Space.Tight;

    public PauseButton()
        : base(icon: "menu")
    {
        (Color, Margin, Width, Anchor) = (Palette.Paper, Space.Tight, Space.Button, Anchor.TopRight);
        // The width is fixed, so side padding would only take room from the icon.
        Padding = Padding with { Left = 0, Right = 0 };
        AddComponent(new NoFocusButton());
    }

    /// <summary>
    /// The order matters: UpdatePosition compares values, so the left-hand places must stay
    /// together from TopLeftOffsetDown on.
    /// </summary>
    public enum PauseButtonPosition
    {
        Default,
        TopRightOffsetDown,
        TopRightOffsetDownLeft,
        TopRightOffsetLeft,
        TopRight,
        TopLeftOffsetDown,
        TopLeftOffsetRight,
        TopLeftOffsetDownRight,
        TopLeft,
    }

    /// <summary>The offset is in button sizes.</summary>
    public void UpdatePosition(PauseButtonPosition position, float offset = 1)
    {
        Anchor = position >= PauseButtonPosition.TopLeftOffsetDown ? Anchor.TopLeft : Anchor.TopRight;
        Vector2 shift = position switch
        {
            PauseButtonPosition.TopRightOffsetDown or PauseButtonPosition.TopLeftOffsetDown => new(0, -1),
            PauseButtonPosition.TopRightOffsetDownLeft => new(-1, -1),
            PauseButtonPosition.TopRightOffsetLeft => new(-1, 0),
            PauseButtonPosition.TopLeftOffsetRight => new(1, 0),
            PauseButtonPosition.TopLeftOffsetDownRight => new(1, -1),
            _ => Vector2.Zero,
        };
        // For example, TopRightOffsetDownLeft with an offset of 2 moves it two button sizes left
        // and two down.
        Offset = shift * offset * Space.Button;
    }

    /// <summary>
    /// CanShowPauseMenu can turn true as soon as the menu closes; JustClosed holds the button back
    /// a little longer.
    /// </summary>
    protected override void OnUpdate() => Visible = PauseMenuActivator.CanShowPauseMenu && !PauseMenu.JustClosed;
}
