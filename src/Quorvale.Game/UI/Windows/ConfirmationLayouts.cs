/*
 * Builds the yes-or-no questions: two dialogs made from templates, a dialog to embed in another
 * screen, and an inline message that is not a window. Each method creates the window or message
 * first, because the buttons take its methods as handlers, and stores the labels, sheets or pages
 * in it while the tree is built, so that a later Show finds them. Slip and YesOrNo supply the
 * shared paper and buttons.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Windows;

public static class ConfirmationLayouts
{
    [Template(nameof(ConfirmationWindow))]
    public static ConfirmationWindow Plain()
    {
        var window = new ConfirmationWindow { Layer = WindowsLayers.OverlayTop };
        // No is wired to Close and gives no answer of its own, so that outcome reaches the caller
        // through the window's OnClose.
        return window.AsDialog(
            new Folder(Texts.Get("ConfirmationTab"))
            {
                Width = Space.NarrowWindow,
                Children = [window.Sheet = new MessageSheet(), YesOrNo(window.OnYes, window.Close)],
            }
        );
    }

    public static ConfirmationWindowNonSingleton Embedded()
    {
        var window = new ConfirmationWindowNonSingleton();
        return window.AsDialog(
            Slip(window.Message = new Label(TextStyles.Dialogue), YesOrNo(window.OnYes, window.Close))
        );
    }

    [Template(nameof(ConfirmationWithImageWindow))]
    public static ConfirmationWithImageWindow WithImage()
    {
        var window = new ConfirmationWithImageWindow { Layer = WindowsLayers.Overlay };
        // Neither button is put on Cancel, unlike those of YesOrNo, and No has a handler that
        // answers. Both are left without text because Show sets it for each offer.
        return window.AsDialog(
            new Folder(Texts.Get("DecisionTab"))
            {
                Width = Space.Window,
                HasPaperClip = true,
                Children =
                [
                    window.Sheet = new MessageSheet(),
                    new ButtonRow(
                        window.YesButton = new KeyButton { OnClick = window.OnYes },
                        window.NoButton = new KeyButton { Color = Palette.Paper, OnClick = window.OnNo }
                    ),
                ],
            }
        );
    }

    /// <summary>A question and its result over the screen that holds them; add its object to that screen.</summary>
    public static ConfirmationMessage Inline()
    {
        var message = new ConfirmationMessage();
        // Ok answers to Cancel, and so does No on the other page. One press cannot count for both,
        // since one page shows at a time and Dismiss returns at once for a page that is hidden.
        var ok = new KeyButton(Texts.Get("Ok")) { OnClick = message.OnOK }.On(InputActions.Cancel);
        _ = new Widget
        {
            Anchor = Anchor.Fill,
            Floating = true,
            Components = [message],
            Children =
            [
                message.Confirmation = new ConfirmationMessage.Page(text =>
                    Slip(text, YesOrNo(message.OnYes, message.OnNo))
                ),
                message.Result = new ConfirmationMessage.Page(text => Slip(text, new ButtonRow(ok))),
            ],
        };
        return message;
    }

    private static PaperCard Slip(Label text, ButtonRow buttons) =>
        new()
        {
            Width = Space.NarrowWindow,
            Padding = Space.Section,
            Children = [text, buttons],
        };

    private static ButtonRow YesOrNo(Action onYes, Action onNo) =>
        new(
            new KeyButton(Texts.Get("Yes")) { OnClick = onYes },
            new KeyButton(Texts.Get("No")) { Color = Palette.Paper, OnClick = onNo }.On(InputActions.Cancel)
        );
}
