using Quorvale.Game.Art;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Tactics.View.Hud;

/// <summary>
/// A place for one of the cop's skills or things. Under the pointer it says what it holds, and pressed, how it is used.
/// </summary>
internal sealed class KitTile : Widget, IHoverHandler, IClickHandler
{
    private readonly Color filled;
    private readonly Action<TacticsActions?> onPointedAt;
    private readonly Action<KitTile> onPressed;

    public KitTile(float size, Color filled, Action<TacticsActions?> onPointedAt, Action<KitTile> onPressed)
    {
        (FixedSize, this.filled, this.onPointedAt, this.onPressed) = (new(size), filled, onPointedAt, onPressed);
        Add(Icon);
    }

    /// <summary>A skill that works by itself, which nothing calls up.</summary>
    public bool IsAlwaysAtWork { get; set; }

    public Icon Icon { get; } = new(size: 38);

    public TacticsActions? Action
    {
        get;
        set
        {
            field = value;
            Icon.Picture = value is { } action ? TacticsDatabase.GetActionIcon(action) : null;
        }
    }

    public void OnPointerEnter(PointerEvent pointer) => onPointedAt(Action);

    public void OnPointerExit(PointerEvent pointer) => onPointedAt(null);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Action is not null)
            onPressed(this);
    }

    protected override void Paint(Painter painter) =>
        painter.Fill(painter.Rect, Action is null ? Palette.Night : filled, Space.Corner);
}
