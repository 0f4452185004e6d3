using Quorvale.Game.Art;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

/// <summary>A skill's tile in a cop's file, faint until he has earned it. Pointing at it, or selecting it, reports it.</summary>
public sealed class ItemInfo : FramedButton
{
    private const float Side = 64;
    private const float UnearnedAlpha = 0.25f;

    private readonly Icon icon;
    private bool isEarned;

    public ItemInfo(TacticsSkills skill, Action<ItemInfo> onHighlight)
    {
        (Item, FixedSize, ChildAnchor) = (skill, new Vector2(Side), Anchor.Center);
        icon = Add(
            new Icon(size: 42) { Picture = TacticsDatabase.GetActionIcon(skill.GetAction()), Color = Palette.Paper }
        );
        PointerEntered += () => onHighlight(this);
        Selected += () => onHighlight(this);
    }

    public static IEnumerable<TacticsSkills> AllSkills =>
        Enum.GetValues<TacticsSkills>().Where(skill => skill != TacticsSkills.None);

    public TacticsSkills Item { get; }

    /// <summary>It is the one being described.</summary>
    public bool IsChosen { get; set; }

    public void Initialize(bool contains) => (isEarned, icon.Alpha) = (contains, contains ? 1 : UnearnedAlpha);

    protected override void Paint(Painter painter)
    {
        painter.Fill(painter.Rect, isEarned ? Theme.DeepTeal : Palette.Night, Space.Corner);
        if (IsChosen)
            painter.Outline(painter.Rect.Inset(2), Palette.Amber, 4, Space.Corner);
    }
}
