using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>A skill by its icon and its name. The stripe tells those that are used from those that are always at work.</summary>
public abstract class SkillCard : CardButton
{
    private const float CardHeight = 58;
    private const float IconSize = 40;

    private readonly Icon icon = new(size: IconSize);
    private readonly Label title = new(TextStyles.Label) { Grow = 1, Wrap = false };

    protected SkillCard()
    {
        (Height, Padding) = (CardHeight, new Edges(Space.Gap + Space.Hair, 0, Space.Tight, 0));
        Face = Add(
            new Row
            {
                Anchor = Anchor.Fill,
                Spacing = Space.Tight,
                Children = [icon, title],
            }
        );
    }

    public TacticsSkills Skill
    {
        get;
        protected set
        {
            var isEmpty = (field = value) == TacticsSkills.None;
            icon.Picture = isEmpty ? null : TacticsDatabase.GetActionIcon(value.GetAction());
            title.Text = isEmpty ? "" : value.GetAction().GetName();
            Stripe = isEmpty ? null : SkillInfo.ColorOf(value);
        }
    }

    protected Row Face { get; }
}

/// <summary>A skill that the cop could take. Once taken it leaves an empty place, so that no card moves up into it.</summary>
public sealed class SkillButton : SkillCard
{
    public SkillButton(TacticsSkills skill, Action<SkillButton> onHighlight, Action<SkillButton> onClick)
    {
        (Skill, Color) = (skill, Theme.Recess);
        PointerEntered += () => onHighlight(this);
        Selected += () => onHighlight(this);
        Clicked += () => onClick(this);
        WhyNot = () => IsTaken ? Texts.Get("SkillsRefuseTaken") : null;
    }

    public bool IsTaken
    {
        get;
        set => (field, Face.Visible, Interactable) = (value, !value, !value);
    }

    protected override void Paint(Painter painter)
    {
        if (IsTaken)
            TacticsSkillSlot.PaintPlace(painter);
        else
            base.Paint(painter);
    }

    protected override void PaintOver(Painter painter)
    {
        if (!IsTaken)
            base.PaintOver(painter);
    }
}

/// <summary>One of the cop's four places for a skill. Pressing it gives the skill up.</summary>
public sealed class TacticsSkillSlot : SkillCard
{
    private readonly Icon mark = new(size: Space.SmallIcon);

    public TacticsSkillSlot(TacticsStartScreen screen, int index)
    {
        Face.Add(mark);
        PointerEntered += () => screen.OnSlotHighlighted(index);
        Selected += () => screen.OnSlotHighlighted(index);
        Clicked += () => screen.RemoveSkill(index);
        // Only a locked skill's place cannot be pressed.
        WhyNot = () => Skill == TacticsSkills.None ? null : Texts.Get("SkillsRefuseLocked");
    }

    public void Show(TacticsSkills skill, bool isLocked)
    {
        (Skill, Interactable, Color) = (skill, !isLocked, isLocked ? Palette.Teal : Palette.Paper);
        (mark.Symbol, mark.Active) = (isLocked ? "lock" : "close", skill != TacticsSkills.None);
    }

    /// <summary>The outline of a place that has no skill in it.</summary>
    public static void PaintPlace(Painter painter) =>
        painter.DashedOutline(painter.Rect.Inset(1), Palette.Slate, 2, 8, 7);

    protected override void Paint(Painter painter)
    {
        if (Skill == TacticsSkills.None)
            PaintPlace(painter);
        else
            base.Paint(painter);
    }

    // A locked skill cannot be pressed, but it is in force and must not look greyed out.
    protected override void PaintOver(Painter painter) => painter.FocusFrame(this);
}

/// <summary>What the highlighted skill does.</summary>
internal sealed class SkillInfo : Row
{
    private const float IconSize = 96;

    private readonly Icon icon = new(size: IconSize);
    private readonly Label kind = new(TextStyles.Caption) { Wrap = false };
    private readonly Label description = new(TextStyles.Report);

    public SkillInfo()
    {
        (Spacing, Align) = (Space.Screen, Align.Start);
        var heading = new Row { Spacing = Space.Gap, Children = [Title, kind] };
        Children =
        [
            icon,
            new Column
            {
                Grow = 1,
                Spacing = Space.Hair,
                Children = [heading, description],
            },
        ];
    }

    public Label Title { get; } = new(TextStyles.Window) { Wrap = false };

    public static Color ColorOf(TacticsSkills skill) => skill.IsPassive() ? Theme.DeepTeal : Palette.Red;

    public void Show(TacticsSkills skill)
    {
        if (skill == TacticsSkills.None)
        {
            (icon.Picture, Title.Text, kind.Text, description.Text) = (null, "", "", "");
            return;
        }

        var action = skill.GetAction();
        (icon.Picture, icon.Color) = (TacticsDatabase.GetActionIcon(action), ColorOf(skill));
        (Title.Text, description.Text) = (action.GetName(), action.GetDescription());
        kind.Text = Texts.Get(skill.IsPassive() ? "SkillPassive" : "SkillActive");
    }
}
