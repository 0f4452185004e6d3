/*
 * Lets the player leaf through the unlocked friends and buy a service. Show picks the starting
 * page, fills the three pages of the carousel and opens the window; keys, stick, arrows and wheel
 * all come to TurnBy, which refuses while the window is busy or no friend lies that way. A
 * purchase locks both turning and closing, and the window then closes itself after a moment.
 */
using Quorvale.Game.Map.Friends;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Map.UI;

/// <summary>The chief's address book, a friend to a page.</summary>
public sealed class FriendsWindow : BaseWindowSingleton<FriendsWindow>
{
    private const float SecondsToSeeTheStamp = 1;
    private const float StickThreshold = 0.5f;

    /// <summary>
    /// Set by a purchase and cleared only by the next Show, so the window stays locked while it
    /// closes.
    /// </summary>
    private bool isBought;

    /// <summary>The open page, counted among the unlocked friends.</summary>
    public int Index { get; private set; }

    public bool IsBusy => isBought || List.DoingAnimation;

    internal FriendList List { get; set; } = null!;
    internal KeyButton PreviousButton { get; set; } = null!;
    internal KeyButton NextButton { get; set; } = null!;
    internal CloseButton CloseButton { get; set; } = null!;
    internal PageCounter Pages { get; } = new();

    private static FriendManager Friends => MapRecords.InPlay.Friends;

    /// <summary>Opens at that friend's page, or else at the first.</summary>
    public void Show(string? selectFriendId)
    {
        isBought = false;
        // FindIndex gives -1 for an unknown or null id, which becomes page 0.
        Index = Math.Max(Friends.Unlocked.FindIndex(friend => friend.Id == selectFriendId), 0);
        FillPages();
        Open();
    }

    public void Next() => TurnBy(1);

    public void Previous() => TurnBy(-1);

    public override void Close()
    {
        if (!IsBusy)
            base.Close();
    }

    internal void BuyClose() => StartRoutine(CloseAfterPurchase());

    protected override void OnUpdate()
    {
        UpdateButtons();
        if (!HasFocus)
            return;

        var push = InputManager.GetAxis(InputActions.Horizontal);
        // A stick held over asks again at each update; IsBusy drops the requests until the turn
        // ends, and then the next page follows.
        if (push > StickThreshold || InputManager.GetButtonDown(InputActions.Next))
            Next();
        else if (push < -StickThreshold || InputManager.GetButtonDown(InputActions.Previous))
            Previous();
    }

    private IEnumerable<Wait> CloseAfterPurchase()
    {
        isBought = true;
        yield return Wait.RealSeconds(SecondsToSeeTheStamp);
        // The window's own Close would refuse here, because isBought is still set.
        base.Close();
    }

    internal void TurnBy(int step)
    {
        // The indexer is asked one place beyond either end, here and in FillPages, and must answer
        // null there.
        if (IsBusy || Friends[Index + step] is null)
            return;

        SoundEffectManager.PlaySound("PageTurn");
        // Drops a booking that was not paid, so the page leaves with its first key showing.
        List.Current.HideControls();
        List.TurnBy(
            step,
            () =>
            {
                // Index moves only as the pages change places, so that the page number and the
                // contents change together.
                Index += step;
                FillPages();
            }
        );
    }

    private void FillPages()
    {
        List.Previous.Initialize(Friends[Index - 1]);
        List.Current.Initialize(Friends[Index]);
        List.Next.Initialize(Friends[Index + 1]);
        Pages.SetIndex(Index, Friends.ServiceCount);
    }

    private void UpdateButtons()
    {
        PreviousButton.Visible = !InputManager.UsingGamepad && List.Previous.Active;
        NextButton.Visible = !InputManager.UsingGamepad && List.Next.Active;
    }
}
