/*
 * Keeps FocusIndex, the course that stands out, and zooms that block alone. The index moves in two
 * ways: by the next and previous buttons, through MoveFocus, or by a block that reports being
 * pointed at. OnUpdate settles it anew each time.
 */
using Quorvale.Game.Art;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Staff.UI;

/// <summary>The four courses side by side. The one that the player is on stands out.</summary>
public sealed class FoodDeliveryRow : Row
{
    public FoodDeliveryRow(IReadOnlyList<FoodDeliveryBlock> blocks) =>
        (Blocks, Children, Spacing, Align) = (blocks, blocks, Space.Screen, Align.Stretch);

    public IReadOnlyList<FoodDeliveryBlock> Blocks { get; }

    public int FocusIndex { get; private set; }

    public bool IsChangingDish => Blocks.Any(block => block.IsChangingDish);

    public void Next() => MoveFocus(1);

    public void Prev() => MoveFocus(-1);

    protected override void OnUpdate()
    {
        if (FindAbove<UIFocusGroup>().GrantsFocus())
        {
            if (InputManager.GetButtonDown(InputActions.Next))
                Next();
            else if (InputManager.GetButtonDown(InputActions.Previous))
                Prev();
        }

        // If no block is pointed at, the last index stays, so one course still stands out after
        // the pointer has left.
        foreach (var (index, block) in Blocks.Index())
            FocusIndex = block.IsPointedAt ? index : FocusIndex;
        foreach (var (index, block) in Blocks.Index())
        {
            if (index == FocusIndex)
                block.ScaleUp();
            else
                block.ScaleDown();
        }
    }

    private void MoveFocus(int step)
    {
        // Adding the count keeps the remainder from going negative: with four courses, one step
        // back from 0 gives (0 - 1 + 4) % 4 = 3.
        FocusIndex = (FocusIndex + step + Blocks.Count) % Blocks.Count;
        FindAbove<UINavigation>()?.SelectItem(Blocks[FocusIndex].RightArrow);
    }
}
