using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Investigations.UI;

internal static class InvestigationMorningScreenLayout
{
    [Template(nameof(InvestigationMorningScreen))]
    public static InvestigationMorningScreen Build()
    {
        var screen = new InvestigationMorningScreen { Layer = WindowsLayers.Default };
        screen.ListRoot.Anchor = Anchor.Center;
        return screen.AsScreen(
            new Column
            {
                Padding = new Edges(Bottom: Space.CardStrip),
                Spacing = Space.Gap,
                Justify = Align.Center,
                Align = Align.Center,
                Children = [screen.ListRoot, Orders(screen)],
            }
        );
    }

    private static InkPanel Orders(InvestigationMorningScreen screen)
    {
        screen.PreviousCaseButton = Arrow("chevron-left", InputActions.Previous, screen.SelectPrevious);
        screen.NextCaseButton = Arrow("chevron-right", InputActions.Next, screen.SelectNext);
        screen.InputElements = new Row
        {
            Spacing = Space.Gap,
            Children = [screen.PreviousCaseButton, screen.PageCounter, screen.NextCaseButton],
        };
        screen.StartButton = new KeyButton(Texts.Get("StartTheDay")) { OnClick = screen.StartTheDay }.Keyed(
            InputActions.Action1
        );
        return new InkPanel
        {
            Width = Space.WideWindow,
            Padding = Edges.Symmetric(Space.Screen, Space.Gap),
            Children =
            [
                new Row
                {
                    Spacing = Space.Section,
                    Children =
                    [
                        new Label(TextStyles.Hint, Texts.Get("MorningCasesHint")) { Grow = 1 },
                        screen.InputElements,
                        screen.StartButton,
                    ],
                },
            ],
        };
    }

    private static KeyButton Arrow(string icon, InputActions action, Action move) =>
        new KeyButton(icon: icon) { Color = Palette.Paper, OnClick = move }.Keyed(action);
}
