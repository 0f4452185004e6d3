/*
 * Moves the lamp by pushing it and plays its burning sound. While the game has focus, OnUpdate
 * turns the current input device into a push of limited length, and UpdateCursor turns that into
 * velocity, drag and a clamped Offset. SpiritsGame reads the Offset to light the spirits and sets
 * HittingSpirits, which decides the sound.
 */
using Quorvale.Engine.Audio;
using Quorvale.Engine.Input;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Story.Spirits;

/// <summary>The lamp. It has weight: it is pushed rather than pointed.</summary>
public sealed class SpiritsCursor(UIFocusGroup focusGroup) : Widget
{
    private const float GamepadSensitivity = 0.5f;
    private const float HalfSize = 0.4f * SpiritsGame.Unit;

    /// <summary>In the game's units a second.</summary>
    private Vector2 velocity;

    public required float AccelerationScale { get; init; }
    public required float DragScale { get; init; }
    public required float DragPower { get; init; }
    public required AudioSource Sound { get; init; }

    public bool HittingSpirits { get; set; }

    /// <summary>
    /// A mouse gives only a direction, since its delta is normalized: a fast flick pushes no harder
    /// in one frame than a slow move.
    /// </summary>
    private Vector2 Steering =>
        InputManager.IsNavigating ? InputManager.GetAxis2D() * GamepadSensitivity
        : Devices.Pointer.IsTouch ? TowardsFinger
        : Devices.Mouse.Delta.Normalized();

    /// <summary>
    /// The push is full from two Units away and eases off nearer: a finger 108 canvas units from
    /// the lamp gives 0.5.
    /// </summary>
    private Vector2 TowardsFinger =>
        InputManager.GetMouseButton(0)
            ? ((Canvas.FromScreen(InputManager.MousePosition) - CanvasPosition) / (2 * SpiritsGame.Unit)).ClampLength(1)
            : Vector2.Zero;

    /// <summary>Keeps to the 16:9 middle of a window of any shape.</summary>
    public static Vector2 ClampInCanvas(Vector2 position)
    {
        var reach = Canvas.ReferenceSize / 2 - new Vector2(HalfSize);
        return Vector2.Clamp(position, -reach, reach);
    }

    public void UpdateCursor(Vector2 inputAxis)
    {
        velocity += inputAxis * AccelerationScale * Time.Delta;
        // Drag grows with speed, so a steady push has a top speed. With power 1, scale 14 and
        // acceleration 230 it nears 230 / 14, about 16 Units a second, when frames are short.
        var drag = MathF.Pow(velocity.Length() * DragScale, DragPower);
        velocity = Vectors.MoveTowards(velocity, Vector2.Zero, drag * Time.Delta);
        Offset = ClampInCanvas(Offset + velocity * SpiritsGame.Unit * Time.Delta);
    }

    protected override void OnUpdate()
    {
        if (!focusGroup.HasFocus)
            return;

        UpdateCursor(Steering);
        if (!HittingSpirits)
            Sound.Pause();
        else if (!Sound.IsPlaying)
            Sound.Play();
    }
}
