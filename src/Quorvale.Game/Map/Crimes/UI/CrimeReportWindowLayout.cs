/*
 * Builds the widget tree of the crime report and hands its parts to the window. Labels, stamp,
 * list and key are created inside the nested initialisers and assigned to the window's properties
 * on the way, whereas the three pictures already exist in the window. The two switches at the end
 * bind the window's animator flags to what they reveal.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Map.Crimes.UI;

internal static class CrimeReportWindowLayout
{
    private const float Width = 1100;
    private const float PictureHeight = 400;
    private const float ButtonWidth = 220;

    [Template(nameof(CrimeReportWindow))]
    public static CrimeReportWindow Build()
    {
        // The window has to exist before the tree, because the tree fills its properties. The
        // folder must also remain the first argument below: C# evaluates arguments from left to
        // right, and the animations read CopListRoot, CloseButton and Verdict, which are null
        // until the folder has been built.
        var window = new CrimeReportWindow { Layer = WindowsLayers.Default };
        return window.AsDialog(
            new Folder(Texts.Get("CrimeReportTab"))
            {
                Width = Width,
                HasPaperClip = true,
                Children =
                [
                    Pictures(window),
                    window.Title = new Label(TextStyles.Window),
                    new Rule(),
                    window.ResultText = new Label(TextStyles.Report),
                    Footer(window),
                ],
            },
            Animations.Switch(CrimeReportWindow.ShowList, Animations.SlideUp(window.CopListRoot), Animations.Brisk),
            Animations.Switch(
                CrimeReportWindow.ShowCloseButton,
                Animations.Fade(window.CloseButton) + Animations.Pop(window.Verdict)
            )
        );
    }

    /// <summary>
    /// The pictures share one row of fixed height, so showing or hiding one of them leaves the
    /// height of the box as it is.
    /// </summary>
    private static Box Pictures(CrimeReportWindow window) =>
        new(Theme.Recess)
        {
            Height = PictureHeight,
            Children =
            [
                new Row
                {
                    Spacing = Space.Tight,
                    Align = Align.Stretch,
                    Children = [window.SuspectImage, window.CivilianImage, window.CopImage],
                },
            ],
        };

    /// <summary>
    /// The spacer separates the cop list from the column with the verdict and the key. Those two
    /// share the ShowCloseButton switch, so the verdict is stamped at the moment the player may
    /// leave.
    /// </summary>
    private static Row Footer(CrimeReportWindow window) =>
        new()
        {
            Align = Align.End,
            Margin = new(Top: Space.Tight),
            Children =
            [
                window.CopListRoot = new Row { Spacing = Space.Gap },
                new Spacer(),
                new Column
                {
                    Spacing = Space.Section,
                    Align = Align.End,
                    Children =
                    [
                        window.Verdict = new Stamp(size: 40),
                        window.CloseButton = new KeyButton { MinWidth = ButtonWidth, OnClick = window.Close }.On(
                            InputActions.Submit,
                            InputActions.Cancel
                        ),
                    ],
                },
            ],
        };
}
