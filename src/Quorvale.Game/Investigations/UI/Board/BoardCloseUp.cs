/*
 * Animates one widget from its place on the board to an enlargement in the middle and back. A
 * subclass calls Lift, which remembers the widget, blackens it and starts the zoom; OnUpdate waits
 * for a button and reverses it, and PutBack restores the widget once the return has ended. The
 * field original marks the whole span, so a second lift is refused until it is null again. Overlay
 * must be built first, since it creates the animator.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Investigations.UI;

/// <summary>Lifts something off the board and holds it up to be read. Any button puts it back.</summary>
public abstract class BoardCloseUp : PriorityFocusGroup
{
    protected const float ZoomTime = 0.25f;

    private const string ZoomFlag = "IsZoomedIn";

    private Animator animator = null!;
    private Widget? original;
    /// <summary>
    /// Minus infinity makes the first lift count as rested, however early it comes.
    /// </summary>
    private float startedAt = float.NegativeInfinity;

    public override UIElementPriority Priority => UIElementPriority.Top;

    /// <summary>From the moment it is lifted until it is back in its place.</summary>
    public bool IsZooming => original is not null;

    /// <summary>How soon after one movement has begun the next may be asked for.</summary>
    protected virtual float InteractionTime => ZoomTime;

    private bool IsResting => Time.UnscaledNow - startedAt >= InteractionTime;

    /// <summary>The layer over the board that shows the enlargement.</summary>
    public Widget Overlay(Widget enlargement, Widget closeControl)
    {
        var dimmer = new Dimmer();
        var overlay = new Widget
        {
            Anchor = Anchor.Fill,
            IsNavigationScope = true,
            Children = [dimmer, enlargement],
        };
        // Both this animator and the rest timer use unscaled time, so the two stay in step
        // whatever the game's speed.
        animator = Animations.Of(Animations.Switch(ZoomFlag, Show, ZoomTime, onArrivedOff: PutBack));
        animator.Unscaled = true;
        overlay.Visible = false;
        return overlay.With(animator, this);

        void Show(float t)
        {
            (overlay.Visible, dimmer.Alpha) = (IsZooming, t);
            // With nothing lifted, the line above has hidden the overlay, and there is no widget
            // to measure from.
            if (original is null)
                return;

            closeControl.Alpha = 1 - t;
            enlargement.Offset = original.CanvasPosition * (1 - t);
            // The enlargement starts at the widget's own width. For one 200 wide and an
            // enlargement of 800, the zoom runs from 0.25 through 0.625 at half way to 1.
            enlargement.Zoom = Scalar.Lerp(original.Size.X / enlargement.Size.X, 1, t);
            enlargement.Angle = original.Angle * (1 - t);
        }
    }

    protected bool Lift(Widget thing)
    {
        // Refused while something is held up, too soon after the last movement, or while another
        // holder has the exclusive focus.
        if (IsZooming || !IsResting || InputManager.ExclusiveFocusHolder is not null)
            return false;

        (original, thing.Tint) = (thing, Color.Black);
        Move(zoomsIn: true);
        WindowManager.OnFocusGroupOpened(this);
        return true;
    }

    protected override void OnUpdate()
    {
        if (!IsZooming || !HasFocus)
            return;

        // Read before Cancel is taken, so that a press of Cancel still counts here. Cancel is
        // taken even when it comes too early to act on, which keeps it from what lies beneath.
        var isPressed = InputManager.AnyButtonDown;
        InputManager.TakeButtonDown(InputActions.Cancel);
        // The flag is off during the way back, so another press then does not restart the
        // movement.
        if (isPressed && IsResting && animator.GetBool(ZoomFlag))
            Move(zoomsIn: false);
    }

    private void Move(bool zoomsIn)
    {
        startedAt = Time.UnscaledNow;
        animator.SetBool(ZoomFlag, zoomsIn);
        SoundEffectManager.PlaySound(zoomsIn ? "ZoomIn" : "ZoomOut");
    }

    private void PutBack()
    {
        original?.Tint = Color.White;
        // Cleared before the focus group is closed, so IsZooming is already false for whoever
        // reacts to that.
        original = null;
        WindowManager.OnFocusGroupClosed(this);
    }
}

/// <summary>A frame, held up with its caption.</summary>
public sealed class InvestigationFrameZoom : BoardCloseUp
{
    internal Photograph FrameImage { get; } = new();
    internal Label DescriptionText { get; } = new(TextStyles.Report with { Size = TextStyles.Dialogue.Size });

    /// <summary>
    /// Half a second instead of a quarter, so a frame stays up at least that long before a button
    /// can dismiss it.
    /// </summary>
    protected override float InteractionTime => 2 * ZoomTime;

    public void ZoomIn(InvestigationFrame frame)
    {
        // Filled in after a successful lift, so a refused one leaves the frame on show unchanged.
        if (Lift(frame))
            (FrameImage.Picture, DescriptionText.Text) = (frame.Picture, frame.Description);
    }
}

/// <summary>The photograph of the scene: small on the board, and held up with the case's description.</summary>
public sealed class InvestigationMainImage : BoardCloseUp
{
    internal Button Button { get; set; } = null!;
    internal Photograph Image { get; } = new();
    internal Label Title { get; } = new(TextStyles.Window) { Wrap = false, ShrinkTo = TextStyles.Smallest };
    internal Image GangLogo { get; } = new();
    internal MessageSheet Sheet { get; } = new();

    public void Initialize(Investigation investigation)
    {
        (Image.Picture, Title.Text) = (investigation.Image, investigation.Title);
        Sheet.Fill(investigation.Title, "", investigation.Description, investigation.Image);
        // The logo appears, and its picture is fetched, when the case belongs to a gang that is
        // already known.
        GangLogo.Active = investigation.IsGangInvestigation && GangLeads.IsKnown(investigation.GangId);
        if (GangLogo.Active)
            GangLogo.Picture = GangDatabase.GetGangLogo(investigation.GangId);
    }

    public void ZoomIn() => Lift(Button);
}
