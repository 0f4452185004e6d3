/*
 * Shows one case in the morning and assigns cops to it. AddCop and RemoveCop change the
 * investigation and the slots together, so the two must not be altered separately. The filled
 * slots stay without a gap from the left, and the controls belong to the last of them, moving on
 * when a cop is added and back when one is removed. A removed cop is returned to the screen's
 * list.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Investigations.UI;

/// <summary>One case's folder in the morning. Its slots fill from the left and empty from the right.</summary>
public sealed class InvestigationMorningComponent : Folder
{
    private const int MostSlots = 3;

    private static readonly Vector2 PictureSize = new(440, 264);

    private readonly InvestigationMorningScreen screen;

    public InvestigationMorningComponent(Investigation investigation, InvestigationMorningScreen screen)
        : base(Texts.Format("CaseOpenedTab", DateOpened(investigation)))
    {
        (Investigation, this.screen, Width, HasPaperClip) = (investigation, screen, Space.WideWindow, true);

        // One for each suspect, and one for the witnesses if there is room.
        var slotCount = Math.Min(investigation.UnindictedSuspects.Count() + 1, MostSlots);
        // With one suspect there are two slots, with two there are three, and with four
        // Math.Min(5, 3) still gives three.
        Slots = [.. Enumerable.Range(0, slotCount).Select(_ => new InvestigationAssignedCopCard(this))];
        // Has to be made before Summary is called, which places it beside the description.
        BoardButton = new KeyButton(Texts.Get("OpenBoard"), "magnifier")
        {
            Color = Palette.Teal,
            OnClick = screen.OpenInvestigation,
        }.Keyed(InputActions.Action3);
        Add(Summary());
        Add(
            new Row
            {
                Spacing = Space.Gap,
                Justify = Align.Center,
                Children = [.. Slots],
            }
        );
    }

    public Investigation Investigation { get; }
    public IReadOnlyList<InvestigationAssignedCopCard> Slots { get; }
    public Button BoardButton { get; }
    public InvestigationAssignedCopCard? LastFilled => Slots.LastOrDefault(slot => slot.Cop is not null);
    public bool AcceptsOrders => !screen.IsMoving;

    /// <summary>
    /// Interactable keeps the state; the pointer blocking and the tint follow it, so change all
    /// three through here.
    /// </summary>
    public bool IsActive
    {
        get => Interactable;
        set => (Interactable, BlocksPointer, Tint) = (value, value, value ? Color.White : Palette.Frost);
    }

    /// <summary>
    /// Takes the first empty slot, and returns false with nothing changed when the folder is full.
    /// </summary>
    public bool AddCop(Employee cop)
    {
        if (Slots.FirstOrDefault(slot => slot.Cop is null) is not { } free)
            return false;

        // Must come before InitializeCop, after which LastFilled would be the new slot.
        LastFilled?.HasControls = false;
        free.InitializeCop(Investigation.Cops.AddCop(cop));
        return true;
    }

    /// <summary>
    /// Does nothing while the screen is moving or when no slot is filled.
    /// </summary>
    public void RemoveCop()
    {
        if (!AcceptsOrders || LastFilled is not { Cop: { } cop } slot)
            return;

        Investigation.Cops.RemoveCop(cop);
        // Once this slot is empty, LastFilled finds the one before it, which gets its controls
        // back. If it was the only one, there is none to change.
        slot.MakeEmpty();
        LastFilled?.HasControls = true;
        screen.AddCopToCopList(cop);
    }

    public void FreeAllCops()
    {
        // Each call takes one cop, from the right. Once the slots are empty, the remaining calls
        // return at once.
        for (var i = 0; i < Slots.Count; i++)
            RemoveCop();
    }

    /// <summary>
    /// Static because it is used in the call to the base constructor, where the instance cannot be
    /// reached yet. A case with DayStarted 0 shows the starting date itself.
    /// </summary>
    private static string DateOpened(Investigation investigation) =>
        GameUtilities.DateToStringShort(GameParametersDatabase.Instance.StartingDate.AddDays(investigation.DayStarted));

    private Row Summary() =>
        new()
        {
            Spacing = Space.Screen,
            Align = Align.Stretch,
            Children =
            [
                new Photograph { Picture = Investigation.Image, FixedSize = PictureSize },
                new Column
                {
                    Grow = 1,
                    Spacing = Space.Tight,
                    Children =
                    [
                        new Label(TextStyles.Window, Investigation.Title),
                        new Rule(),
                        new Label(TextStyles.Report, Investigation.Description) { Grow = 1 },
                        new Row { Justify = Align.End, Children = [BoardButton] },
                    ],
                },
            ],
        };
}
