namespace Quorvale.Dev.Shots;

internal sealed class MorningShots : IShots
{
    private const int OrdinaryDay = 6;

    public IEnumerable<Shot> All() =>
        [
            new("morning-shift", game => game.OpenInventory(OrdinaryDay, state => Shorten(state, 7))),
            new("morning-shift-empty", game => game.OpenInventory(OrdinaryDay, state => Shorten(state, 0))),
            new("morning-shift-tutorial", game => game.OpenInventory(1)),
            new("morning-locker", KitOutOneCop),
        ];

    private static void Shorten(GameState state, int cops) =>
        state.Employees.CurrentShift.Skip(cops).ToList().ForEach(state.Employees.TakeOffShift);

    private static void KitOutOneCop(HeadlessGame game)
    {
        var screen = game.OpenLocker(OrdinaryDay);
        game.Hands.Press(screen.AutoAssignButton);
        game.Hands.Press(screen.Cards[1]);
    }
}
