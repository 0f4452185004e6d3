/*
 * Draws the scope and moves it over the battle's picture. Show and Hide only record the target and
 * the state wanted; OnLateUpdate then fades the widget and brings it to the target's place on the
 * screen, and Paint draws from those values. CrossSize is driven from outside while the sight is
 * up.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.UI;

namespace Quorvale.Game.Tactics.View.Sniping;

/// <summary>The view through the sniper's scope: a clear circle in a darkened screen.</summary>
public sealed class SniperCrossHair : Widget
{
    private const float Radius = 190;
    private const float ClosedScale = 0.335f;
    private const float SmoothTime = 0.1f;
    private const float Rim = 14;
    private const int Graduations = 4;

    private readonly Battle battle;
    private SceneObject? target;
    private bool isLocked;
    private bool isOverEnemy;
    private Vector2 velocity;
    private float shown;

    public SniperCrossHair(Battle battle) =>
        (this.battle, FixedSize, BlocksPointer, Visible) = (battle, new(2 * Radius), false, false);

    public bool IsVisible { get; private set; }

    /// <summary>From 1, wide open, to 0, when the shot goes off.</summary>
    public float CrossSize
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    private Vector2 TargetPosition => Canvas.FromScreen(battle.CameraController.ToScreen(target!.Position));

    public void Show(SceneObject target, bool isOverEnemy, bool lockTarget)
    {
        (this.target, this.isOverEnemy, isLocked) = (target, isOverEnemy, lockTarget);
        // A first showing jumps straight to the target, with no speed left over from before. Later
        // calls, which may come every frame, let the glide and the closing cross run on.
        if (!IsVisible)
            (IsVisible, CrossSize, CanvasPosition, velocity) = (true, 1, TargetPosition, Vector2.Zero);
    }

    public void Hide() => IsVisible = isOverEnemy = false;

    protected override void OnLateUpdate()
    {
        // Visible outlasts IsVisible while the fade runs out, and the sight then stays where it
        // last was.
        shown = Scalar.MoveTowards(shown, IsVisible ? 1 : 0, Time.Delta / Animations.Brisk);
        Visible = shown > 0;
        if (IsVisible)
            CanvasPosition = isLocked
                ? TargetPosition
                : Vectors.SmoothDamp(CanvasPosition, TargetPosition, ref velocity, SmoothTime, Time.Delta);
    }

    // It fades by its inks: a layer would cut the darkness off at the widget's edge.
    protected override void Paint(Painter painter)
    {
        var center = painter.Rect.Center();
        var (ink, line) = (Palette.Ink.WithAlpha(shown), (isOverEnemy ? Palette.Red : Palette.Paper).WithAlpha(shown));
        var beyond = Canvas.ScreenArea.Size.Length();
        // The band is as wide as the screen's diagonal and centred half of that beyond the rim, so
        // it begins at Radius and leaves the circle clear. With a diagonal of 2000 it runs from
        // 190 to 2190, enough to darken the screen wherever on it the sight stands.
        painter.Arc(center, Radius + beyond / 2, 0, 360, Palette.Night.WithAlpha(0.6f * shown), beyond);
        painter.Arc(center, Radius, 0, 360, ink, Rim);
        painter.Arc(center, Radius - Rim / 2, 0, 360, line, 2);

        // The ring never shrinks to nothing: its radius is 85.5 when open and about 28.6 when
        // closed.
        var cross = Radius * 0.45f * Scalar.Lerp(ClosedScale, 1, CrossSize);
        if (isOverEnemy)
            painter.Disc(center, cross, Palette.Red.WithAlpha(0.18f * shown));
        painter.Arc(center, cross, 0, 360, line, 3);
        foreach (var way in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            // Swapping the axes gives a line square to the way, since one of the two is 0 in all
            // four directions.
            var across = new Vector2(way.Y, way.X);
            painter.Stroke([center + way * Radius * 0.72f, center + way * Radius], ink, 8);
            painter.Stroke([center + way * Space.Gap, center + way * Radius * 0.72f], ink, 2);
            for (var mark = 1; mark <= Graduations; mark++)
            {
                var at = center + way * Radius * 0.14f * mark;
                painter.Stroke([at - across * 6, at + across * 6], ink, 2);
            }
        }
        painter.Disc(center, 4, line);
    }
}
