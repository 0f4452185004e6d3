/*
 * Shows the living employees as cards in a scrolling grid. Build sets up the frame once, with the
 * grid still empty. Open fills it from the current state, and OnUpdate scrolls it by the vertical
 * input axis while the window has focus.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Core.UI;

/// <summary>Everybody on the force, to be looked at before hiring more.</summary>
public sealed class SquadWindow : BaseWindowSingleton<SquadWindow>
{
    private const float ScrollSpeed = 600;
    private const float DeadZone = 0.2f;

    private readonly CellGrid cards = new() { Columns = 4, Spacing = Space.Tight };
    private readonly ScrollArea scroll = new() { MaxHeight = 820 };

    [Template(nameof(SquadWindow))]
    public static SquadWindow Build()
    {
        var window = new SquadWindow { Layer = WindowsLayers.Top };
        window.scroll.Add(window.cards);
        return window.AsDialog(
            new Folder(Texts.Get("ShopSquad"))
            {
                Width = Space.WideWindow,
                OnClose = window.Close,
                Children = [window.scroll],
            }
        );
    }

    public override void Open()
    {
        base.Open();
        // Without this, each opening would add the whole squad again below the old cards.
        cards.DestroyChildren();
        foreach (var cop in GameManager.State.Employees.Employees.Where(cop => !cop.IsDead))
            cards.Add(new UnitInfoCard()).Initialize(cop);
        scroll.Scroll = 0;
    }

    protected override void OnUpdate()
    {
        var push = InputManager.GetAxis(InputActions.Vertical);
        // A positive push lowers Scroll: a push of 1 over a Delta of 0.1 takes off 60, while one
        // of 0.1 falls in the dead zone.
        if (HasFocus && Math.Abs(push) >= DeadZone)
            scroll.Scroll -= push * ScrollSpeed * Time.Delta;
    }
}
