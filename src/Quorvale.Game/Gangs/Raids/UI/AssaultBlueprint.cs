using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Gangs.Raids.UI;

/// <summary>The drawing of the place to be raided, with a card pinned at each way in.</summary>
public sealed class AssaultBlueprint : Widget
{
    private static readonly Color Cyanotype = Color.Rgb(0x1D4580);

    /// <summary>The corners of the drawing that each raid's entries are nearest to.</summary>
    private static readonly Anchor[] Corners = [Anchor.BottomLeft, Anchor.TopRight];

    public List<AssaultEntryButton> Entries => AllBelow<AssaultEntryButton>();

    public void Initialize(Assault assault)
    {
        DestroyChildren();
        (Padding, Inks) = (Space.Screen, Theme.OnDark);
        Add(
            new Image(AssaultDatabase.GetBlueprint(assault.Id))
            {
                Floating = true,
                Anchor = Anchor.Fill,
                Margin = Space.Section,
            }
        );
        if (!assault.EntriesAreKnown)
        {
            Add(new Stamp(Texts.Get("AssaultNoWayIn"), TextStyles.Banner.Size) { Color = Palette.Amber });
            return;
        }

        foreach (var (entry, corner) in assault.Entries.Zip(Corners))
            Add(new AssaultEntryButton(entry) { Anchor = corner });
    }

    /// <summary>For the raid under way: the plan can be read but no longer changed.</summary>
    public void SetToMapBlueprint() => Entries.ForEach(button => button.SetToMapMode());

    public void UpdateVisuals() => Entries.ForEach(button => button.UpdateVisuals());

    protected override void Paint(Painter painter)
    {
        painter.Sheet(painter.Rect, Cyanotype);
        painter.Outline(painter.Rect.Inset(Space.Tight), Palette.Snow.WithAlpha(0.6f), 2);
    }
}

/// <summary>A way in: how much is known of it, how many cops it has, and the way to each.</summary>
public sealed class AssaultEntryButton : PaperCard
{
    private const float CardWidth = 400;

    private readonly Pips intel = new(AssaultEntry.Seats) { Color = Palette.Amber };
    private readonly Pips cops = new(AssaultEntry.Seats);
    private bool mapMode;

    public AssaultEntryButton(AssaultEntry entry)
    {
        (Entry, Width) = (entry, CardWidth);
        IntelButton = new KeyButton(Texts.Get("AssaultInformants")) { OnClick = ShowIntel };
        Assignments = new KeyButton(Texts.Get("AssaultSquad")) { OnClick = ShowAssignments };

        Add(new Label(TextStyles.Card, $"{entry.Index}. {entry.Title}"));
        Add(Line(IntelButton, intel));
        Add(Line(Assignments, cops));
        UpdateVisuals();
    }

    public AssaultEntry Entry { get; }

    /// <summary>The amber pips of what the informants have told of this way in.</summary>
    public int IntelPips => intel.Value;

    /// <summary>The pips of the cops who are down to go in by it.</summary>
    public int CopPips => cops.Value;

    public KeyButton IntelButton { get; }

    public KeyButton Assignments { get; }

    public void ShowIntel() => AssaultIntelWindow.Instance.Show(Entry, mapMode);

    public void ShowAssignments() => AssaultAssignmentWindow.Instance.Show(Entry, editable: !mapMode);

    public void SetToMapMode() => mapMode = true;

    public void UpdateVisuals() =>
        (intel.Value, cops.Value, Assignments.Interactable) = (Entry.NumIntel, Entry.NumCops, Entry.NumIntel > 0);

    protected override void OnUpdate() => UpdateVisuals();

    private static Row Line(KeyButton button, Pips progress)
    {
        (button.Grow, button.Color) = (1, Palette.Paper);
        return new Row { Spacing = Space.Gap, Children = [button, progress] };
    }
}
