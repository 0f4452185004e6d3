/*
 * Builds the bug report form and returns the window that drives it. Build makes the window, then
 * the widget tree, and stores in the window's properties the widgets that it will read or write.
 * Evidence supplies the column with the picture, Statement the one with the text fields. Those
 * properties hold null until then, so the window can be opened only after this has run.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.UI.Pausing;

internal static class BugReportWindowLayout
{
    /// <summary>
    /// The frame is 16 to 9, as 560 × 9 / 16 = 315, so change both numbers together. The image sets
    /// only its height; its width comes from the column.
    /// </summary>
    private const float PhotographWidth = 560;
    private const float PhotographHeight = 315;
    private const int DescriptionRows = 9;

    /// <summary>
    /// Status has rich text off because it also shows the upload's error, whose characters must not
    /// be read as markup.
    /// </summary>
    public static BugReportWindow Build(BugReportUploader uploader)
    {
        // Comes before its widgets, because the folder and the send button bind their handlers to
        // its methods.
        var window = new BugReportWindow(uploader);
        window.AsDialog(
            new Folder(Texts.Get("BugReportTab"))
            {
                Width = Space.WideWindow,
                HasPaperClip = true,
                OnClose = window.Close,
                Components = [new InputFieldTabNavigation()],
                Children =
                [
                    new Label(TextStyles.Window, Texts.Get("BugReportTitle")),
                    new Rule(),
                    new Row
                    {
                        Spacing = Space.Section,
                        Align = Align.Start,
                        Children = [Evidence(window), Statement(window)],
                    },
                    new Row
                    {
                        Spacing = Space.Section,
                        Children =
                        [
                            window.Status = new Label(TextStyles.ReportBold) { Grow = 1, RichText = false },
                            window.SendButton = new KeyButton(Texts.Get("BugReportSend")) { OnClick = window.Send },
                        ],
                    },
                ],
            }
        );
        return window;
    }

    /// <summary>
    /// The image has no picture yet; OnGathered sets one before each opening.
    /// </summary>
    private static Column Evidence(BugReportWindow window) =>
        new()
        {
            Width = PhotographWidth,
            Spacing = Space.Tight,
            Children =
            [
                new Label(TextStyles.Caption, Texts.Get("BugReportEvidence")),
                new Box(Palette.Ink)
                {
                    Padding = Space.Hair,
                    Children = [window.Screenshot = new Image { Height = PhotographHeight }],
                },
                new Label(TextStyles.Hint, Texts.Get("BugReportEnclosures")),
            ],
        };

    /// <summary>
    /// Enter in the email field moves on to the description. The lambda looks up window.Description
    /// only when it runs; a direct reference to its Select method would be resolved here, while the
    /// property is still null.
    /// </summary>
    private static Column Statement(BugReportWindow window) =>
        new()
        {
            Grow = 1,
            Spacing = Space.Tight,
            Children =
            [
                new Label(TextStyles.Caption, Texts.Get("BugReportEmail")),
                window.Email = new TextField
                {
                    Placeholder = Texts.Get("BugReportEmailHint"),
                    OnEnter = _ => window.Description.Select(),
                },
                new Label(TextStyles.Caption, Texts.Get("BugReportDescription")),
                window.Description = new TextField
                {
                    Rows = DescriptionRows,
                    Placeholder = Texts.Get("BugReportDescriptionHint"),
                },
            ],
        };
}
