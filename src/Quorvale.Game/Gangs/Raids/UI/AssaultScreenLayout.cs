/*
 * Builds the widget trees of the planning screen and of the battle plan, and hands their parts to
 * the screen objects that drive them. Parts are assigned to the screen's properties while the tree
 * is being built, so the screen has them before it is first shown. The planning screen puts a
 * folder of notes beside the blueprint, while the battle version is a dialog with the blueprint
 * alone. The checklist line at the end is a plain view, which AssaultScreen fills and ticks.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Pausing;

namespace Quorvale.Game.Gangs.Raids.UI;

internal static class AssaultScreenLayout
{
    private const float NotesWidth = 520;

    private static readonly Vector2 PlanInBattle = new(1200, 800);

    [Template(nameof(AssaultScreen))]
    public static AssaultScreen Planning()
    {
        var screen = new AssaultScreen { Layer = WindowsLayers.Top, IsFullScreen = true };
        // Made before the notes, whose checklist takes these same objects in. The first text stays
        // empty until Show sets it, as the objective differs from raid to raid; the other two are
        // fixed.
        screen.ChecklistItems =
        [
            new(""),
            new(Texts.Get("AssaultChecklistIntel")),
            new(Texts.Get("AssaultChecklistCops")),
        ];
        // The close button gets no caption here, because Show gives it one for closing or for
        // forfeiting. The gauge has 3 ticks, one for each condition of the launch.
        var notes = new Folder(Texts.Get("AssaultTab"))
        {
            Width = NotesWidth,
            HasPaperClip = true,
            Children =
            [
                screen.Title = new Label(TextStyles.Window),
                screen.Deadline = new Label(TextStyles.Hand) { Color = Palette.Red },
                new Rule(),
                screen.Summary = new Label(TextStyles.Report),
                screen.Checklist = new PaperCard
                {
                    Color = Theme.Recess,
                    Children = [.. screen.ChecklistItems, screen.Readiness = new Gauge { Ticks = 3 }],
                },
                new Spacer(),
                screen.GoButton = new KeyButton(Texts.Get("AssaultGo"), "raid")
                {
                    Big = true,
                    Commits = true,
                    OnClick = screen.Go,
                },
                screen.InventoryButton = new KeyButton(Texts.Get("AssaultEquipment"))
                {
                    Color = Palette.Paper,
                    OnClick = screen.ShowInventory,
                },
                screen.CloseButton = new KeyButton { OnClick = screen.Leave }.On(InputActions.Cancel),
            ],
        };
        // The notes keep their fixed width and the blueprint grows into the rest. This must be
        // built before the cursor, which takes screen.Blueprint in its constructor.
        var table = new Row
        {
            Spacing = Space.Section,
            Align = Align.Stretch,
            Margin = new Edges(Space.Section, Space.Section, PauseButton.Room, Space.Section),
            Children = [notes, screen.Blueprint = new AssaultBlueprint { Grow = 1 }],
        };
        return screen.AsScreen(new Box(Palette.Night) { Children = [table, new AssaultCursor(screen.Blueprint)] });
    }

    [Template(nameof(AssaultMapScreen))]
    public static AssaultMapScreen InBattle()
    {
        var screen = new AssaultMapScreen { Layer = WindowsLayers.Top };
        // A dialog has no full screen to grow into, so the plan is given a fixed size.
        screen.Blueprint = new AssaultBlueprint { FixedSize = PlanInBattle };
        return screen.AsDialog(screen.Folder = new Folder { OnClose = screen.Close, Children = [screen.Blueprint] });
    }
}

/// <summary>One condition of the launch, ticked once it is met.</summary>
internal sealed class AssaultChecklistItem : Row
{
    private readonly Icon tick = new("check") { Color = Palette.Red, Zoom = 1.3f };
    private readonly Label label;

    public AssaultChecklistItem(string text)
    {
        Spacing = Space.Gap;
        Add(
            new Box(Palette.Paper)
            {
                BorderColor = Palette.Ink,
                BorderWidth = 2,
                Children = [tick],
            }
        );
        label = Add(new Label(TextStyles.Report, text) { Grow = 1 });
    }

    public string Text
    {
        set => label.Text = value;
    }

    public bool IsChecked
    {
        // Hides just the tick; the box around it stays visible for a condition that is not met.
        set => tick.Visible = value;
    }
}
