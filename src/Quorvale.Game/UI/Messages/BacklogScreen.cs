using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Map.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Messages;

/// <summary>The archive of messages, day by day.</summary>
public sealed class BacklogScreen : BaseWindowSingleton<BacklogScreen>
{
    internal BacklogTab Tab { get; } = new();

    public void Show()
    {
        Open();
        Tab.UpdateList();
    }

    public void OnButtonClicked()
    {
        if (!CompletelyOpen)
            return;

        Close();
        AffairsScreen.Instance.Open();
    }

    [Template(nameof(BacklogScreen))]
    internal static BacklogScreen Build()
    {
        var window = new BacklogScreen { Layer = WindowsLayers.Affairs };
        return window.AsDialog(
            new Folder(Texts.Get("AffairsBacklog"))
            {
                Width = Space.WideWindow,
                HasPaperClip = true,
                Children =
                [
                    new ScrollArea { Height = 680, Children = [window.Tab] },
                    new ButtonRow(
                        new KeyButton(Texts.Get("BackToAffairs"))
                        {
                            Color = Palette.Paper,
                            OnClick = window.OnButtonClicked,
                        }.On(InputActions.Cancel)
                    ),
                ],
            }
        );
    }
}
