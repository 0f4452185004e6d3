using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Tutorials;

/// <summary>A label over a point of the 3D scene, which can unfold a description.</summary>
public sealed class TutorialTooltip : Bubble
{
    private readonly Label title;
    private readonly Label description;
    private readonly Engine.Animation.Animator animator;
    private Vector3 position;
    private float verticalOffset;
    private Func<Vector2> pointOnScreen = () => Vector2.Zero;

    public TutorialTooltip()
    {
        (Floating, MaxWidth) = (true, 500);
        title = Add(new Label(TextStyles.Card) { Color = Palette.Amber });
        description = Add(new Label(TextStyles.Body) { Active = false });
        animator = AddComponent(Animations.Of(Animations.Switch(Animations.IsVisible, Animations.Pop(this))));
    }

    /// <summary>What it must never lie over, such as the panel that holds the lesson.</summary>
    public IReadOnlyList<Widget> KeepsClearOf { get; set; } = [];

    public void Initialze(Camera gameCamera, Vector3 point, string text, string details)
    {
        (position, title.Text, description.Text) = (point, text, details);
        HideDescription();
        Get<WorldAnchor>()?.Destroy();
        pointOnScreen = () => gameCamera.WorldToScreen(position + Vector3.UnitY * verticalOffset).XY();
        AddComponent(new WorldAnchor(pointOnScreen));
    }

    public void Show(float height)
    {
        verticalOffset = height;
        animator.SetBool(Animations.IsVisible, true);
    }

    public void Hide() => animator.SetBool(Animations.IsVisible, false);

    public void ShowDescription() => description.Active = description.Text != "";

    public void HideDescription() => description.Active = false;

    // Over a point near the top of the screen it comes down as far as it must to be read whole, and it steps aside
    // from what it must not cover, its tail still pointing at the point.
    protected override void OnLateUpdate()
    {
        var point = Canvas.FromScreen(pointOnScreen());
        var roomAbove = Canvas.ScreenArea.Max.Y - Space.Hair - point.Y - Size.Y / 2;
        var offset = new Vector2(0, Math.Min(Size.Y / 2 + TailLength, roomAbove));
        offset.X = Aside(Area.Around(point + offset, Size));
        TailOffset = -offset.X;
        Get<WorldAnchor>()?.Offset = offset;
    }

    private float Aside(Area place)
    {
        foreach (var other in KeepsClearOf)
            if (other.IsShown && other.Bounds.Grown(Space.Hair) is var kept && kept.Overlaps(place))
                return kept.Max.X - place.Min.X;
        return 0;
    }
}
