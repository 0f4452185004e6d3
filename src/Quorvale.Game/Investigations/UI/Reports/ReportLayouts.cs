using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Investigations.UI;

internal static class ReportLayouts
{
    private const float ResultsWidth = 1100;
    private const float ResultsPictureHeight = 380;

    [Template(nameof(InvestigationPreliminaryReportWindow))]
    public static InvestigationPreliminaryReportWindow Preliminary()
    {
        var window = new InvestigationPreliminaryReportWindow { Layer = WindowsLayers.Default };
        window.OpenButton = ToTheBoard(window.OpenInvestigation);
        return window.AsDialog(
            Report("PreliminaryReportTab", window.Sheet, new ButtonRow(window.OpenButton, Later(window)))
        );
    }

    [Template(nameof(InvestigationProgressWindow))]
    public static InvestigationProgressWindow Progress()
    {
        var window = new InvestigationProgressWindow { Layer = WindowsLayers.Default };
        window.OpenButton = ToTheBoard(window.OpenInvestigation);
        return window.AsDialog(
            Report(
                "ProgressReportTab",
                window.Title,
                new Rule(),
                window.ResourcesListRoot,
                new ButtonRow(window.OpenButton, Later(window))
            )
        );
    }

    [Template(nameof(InvestigationWrongLocationWindow))]
    public static InvestigationWrongLocationWindow WrongLocation()
    {
        var window = new InvestigationWrongLocationWindow { Layer = WindowsLayers.Default };
        return window.AsDialog(Report("CrimeReportTab", window.Sheet, new ButtonRow(Dismiss(window, Texts.Get("Ok")))));
    }

    [Template(nameof(InvestigationResultsWindow))]
    public static InvestigationResultsWindow Results()
    {
        var window = new InvestigationResultsWindow { Layer = WindowsLayers.Default };

        // A long case may have had more hands on it than fit across the sheet.
        var cops = new ScrollArea(horizontal: true)
        {
            Components = [new GamepadScrolling()],
            Children = [window.CopListRoot],
        };
        window.CopListRoot.Padding = Edges.Symmetric(Space.Hair, Space.Tight);
        var folder = Report(
            "CrimeReportTab",
            window.Image = new Photograph { Height = ResultsPictureHeight },
            new Row { Spacing = Space.Gap, Children = [window.Title, window.ResultText] },
            new Rule(),
            cops,
            new ButtonRow(window.CloseButton = Dismiss(window, ""))
        );
        folder.Width = ResultsWidth;
        return window.AsDialog(folder);
    }

    private static Folder Report(string tabKey, params SceneObject[] contents) =>
        new(Texts.Get(tabKey))
        {
            Width = Space.Window,
            HasPaperClip = true,
            Children = contents,
        };

    private static KeyButton ToTheBoard(Action open) => new(Texts.Get("OpenBoard"), "magnifier") { OnClick = open };

    private static KeyButton Later(BaseWindow window) =>
        new KeyButton(Texts.Get("Close")) { Color = Palette.Paper, OnClick = window.Close }.On(InputActions.Cancel);

    private static KeyButton Dismiss(BaseWindow window, string text) =>
        new KeyButton(text) { OnClick = window.Close }.On(InputActions.Submit, InputActions.Cancel);
}
