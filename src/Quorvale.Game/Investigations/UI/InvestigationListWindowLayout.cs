/*
 * Builds the dialog around the case list and the cards that stand in it. Build only places the
 * window's empty ListRoot in a scroll area; InvestigationListWindow.Show fills it later with one
 * InvestigationListItem per case and sets the click handlers. An item reads its case once, in the
 * constructor, so later changes appear only when the list is made again.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Investigations.UI;

internal static class InvestigationListWindowLayout
{
    private const float TallestList = 800;

    [Template(nameof(InvestigationListWindow))]
    public static InvestigationListWindow Build()
    {
        var window = new InvestigationListWindow { Layer = WindowsLayers.Affairs };
        return window.AsDialog(
            new Folder(Texts.Get("AffairsCases"))
            {
                Width = Space.WideWindow,
                OnClose = window.Close,
                Children =
                [
                    new ScrollArea
                    {
                        // A limit, not a fixed height: a longer list scrolls inside it.
                        MaxHeight = TallestList,
                        Components = [new GamepadScrolling()],
                        Children = [window.ListRoot],
                    },
                ],
            }
        );
    }
}

/// <summary>A case in the list, with the cops who are on it today.</summary>
public sealed class InvestigationListItem : CardButton
{
    private const int CardSlots = 3;
    private const float PictureWidth = 320;

    public InvestigationListItem(Investigation investigation)
    {
        (Investigation, Color) = (investigation, Theme.Recess);
        var words = new Column
        {
            Grow = 1,
            Spacing = Space.Tight,
            Children =
            [
                new Label(TextStyles.Window, investigation.Title),
                new Rule(),
                new Label(TextStyles.Report, Tally(investigation)),
            ],
        };
        var picture = new Photograph { Picture = investigation.Image, FixedSize = new(PictureWidth, Space.Card.Y) };
        var row = Add(new Row { Spacing = Space.Gap, Children = [picture, words] });
        // The row has three places however many cops are assigned. ElementAtOrDefault gives null
        // past the end, so one work item yields one card and two dashed slots.
        for (var place = 0; place < CardSlots; place++)
            row.Add(CopSlot(investigation.Cops.WorkItems.ElementAtOrDefault(place)));
    }

    public Investigation Investigation { get; }

    /// <summary>
    /// Counts the clues found and adds up the frames of suspects not yet indicted. With 3 clues and
    /// two such suspects holding 2 and 4 frames, the text receives 3 and 6; with no such suspect
    /// the second number is 0.
    /// </summary>
    private static string Tally(Investigation investigation) =>
        Texts.Format(
            "CaseTally",
            investigation.Clues.Count,
            investigation.UnindictedSuspects.Sum(suspect => suspect.FramesCount)
        );

    /// <summary>
    /// A place without a work item and a work item without a cop look the same: a dashed slot.
    /// </summary>
    private static Widget CopSlot(InvestigationWorkItem? item)
    {
        if (item?.Cop is not { } cop)
            return new DashedSlot();

        var action = new Box(Palette.Ink)
        {
            Floating = true,
            Anchor = Anchor.TopRight,
            Padding = Space.Hair,
            CornerRadius = Space.Corner,
            Children = [new Icon(size: Space.BigIcon) { Picture = item.ActionIcon, Color = Palette.Amber }],
        };
        return new Widget { Children = [EmployeeCard.Of(cop), action] };
    }
}
