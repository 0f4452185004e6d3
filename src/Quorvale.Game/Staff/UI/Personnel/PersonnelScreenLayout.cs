using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

internal static class PersonnelScreenLayout
{
    [Template(nameof(PersonnelScreen))]
    public static PersonnelScreen Build()
    {
        var window = new PersonnelScreen { Layer = WindowsLayers.Affairs };
        window.Grid = new CellGrid { Columns = 5, Spacing = Space.Gap };
        return window.AsDialog(
            new Folder(Texts.Get("PersonnelTab"))
            {
                Width = 1660,
                Children =
                [
                    new ScrollArea { MaxHeight = 760, Children = [window.Grid] },
                    new Row
                    {
                        Children =
                        [
                            window.Headcount = new Label(TextStyles.Report) { Grow = 1 },
                            new KeyButton(Texts.Get("PersonnelBack"))
                            {
                                Color = Palette.Paper,
                                MinWidth = 170,
                                OnClick = window.OnButtonClicked,
                            }.On(InputActions.Cancel),
                        ],
                    },
                ],
            }
        );
    }
}
