using Quorvale.Game.Art;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Tactics.View.Hud;

/// <summary>A place for one of the cop's skills or things. Under the pointer it says what it holds.</summary>
internal sealed class KitTile : Widget, IHoverHandler
{
    private readonly Color filled;
    private readonly Action<TacticsActions?> onPointedAt;

    public KitTile(float size, Color filled, Action<TacticsActions?> onPointedAt)
    {
        (FixedSize, this.filled, this.onPointedAt) = (new(size), filled, onPointedAt);
        Add(Icon);
    }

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

    protected override void Paint(Painter painter) =>
        painter.Fill(painter.Rect, Action is null ? Palette.Night : filled, Space.Corner);
}
