/*
 * Builds the two side quest windows, for dispatch and for the report. Each template creates its
 * window, assigns the controls that the window's own code later fills, and arranges them on the
 * page. Those properties start as null, so a control left unassigned here would fail when the
 * window is first used.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Quests.SideQuests.UI;

internal static class SideQuestLayouts
{
    private const float ReportWidth = 960;
    private const float ReportPictureHeight = 400;
    private const float ButtonWidth = 220;

    private static readonly Vector2 PortraitSize = new(110, 121);

    [Template(nameof(SideQuestDispatchWindow))]
    public static SideQuestDispatchWindow Dispatch()
    {
        // A slot is made for every seat in a car, all of them mandatory; the window later disables
        // the seats that a quest does not need.
        var window = new SideQuestDispatchWindow().AsDispatch(
            Texts.Get("SideQuestDispatchTab"),
            [.. Enumerable.Range(0, DispatchLayouts.SeatsInACar).Select(_ => new ResourceSlot { IsMandatory = true })]
        );
        var mount = new Box(Palette.Paper)
        {
            Padding = Space.Hair,
            Children = [window.Portrait = new Image { FixedSize = PortraitSize, Fit = ImageFit.Cover }],
        };
        var snapshot = new PaperCard
        {
            Floating = true,
            Anchor = Anchor.Right,
            Margin = new(Right: -Space.Tight),
            Padding = Space.Hair,
            Angle = -4,
            Children = [mount, new Label(TextStyles.Hand, Texts.Get("SideQuestClient")) { Wrap = false }],
            Spacing = 0,
            Align = Align.Center,
        };
        // The cue carries the same Play constant that the window passes to SetTrigger, so the
        // pulse answers to that name. The snapshot must exist first, as it is both the animated
        // widget and the owner of the component.
        window.PortraitAnimator = snapshot.AddComponent(
            Animations.Of(Animations.Cue(SideQuestDispatchWindow.Play, Animations.Pulse(snapshot), Animations.Slow))
        );
        // The snapshot joins the container that holds the first slot, so this must come after
        // AsDispatch, which is given the slots to lay out.
        window.Slots[0].Parent!.Add(snapshot);
        // These two take the quest's colour each time the window is initialised. Any other element
        // that should follow it belongs in this list.
        window.ColoredElements.AddRange([mount, window.Folder.TitleBand]);
        return window;
    }

    [Template(nameof(SideQuestReportWindow))]
    public static SideQuestReportWindow Report()
    {
        var window = new SideQuestReportWindow { Layer = WindowsLayers.Default };
        // Submit and Cancel both lead to window.Close, the override that skips ahead while changes
        // are playing and closes only afterwards. The button is made before the folder because the
        // folder's children include it.
        window.CloseButton = new KeyButton { MinWidth = ButtonWidth, OnClick = window.Close }.On(
            InputActions.Submit,
            InputActions.Cancel
        );
        return window.AsDialog(
            new Folder(Texts.Get("SideQuestReportTab"))
            {
                Width = ReportWidth,
                HasPaperClip = true,
                Children =
                [
                    window.Image = new Photograph { Height = ReportPictureHeight },
                    window.Title = new Label(TextStyles.Window) { Wrap = false, ShrinkTo = TextStyles.Smallest },
                    new Rule(),
                    window.Message = new Label(TextStyles.Report),
                    new Row
                    {
                        Align = Align.End,
                        Margin = new(Top: Space.Tight),
                        Children =
                        [
                            window.CardsRoot = new Row { Spacing = Space.Gap },
                            new Spacer(),
                            window.CloseButton,
                        ],
                    },
                ],
            }
        );
    }
}
