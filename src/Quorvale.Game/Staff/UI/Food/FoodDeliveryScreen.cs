/*
 * Builds the kitchen's scene and runs its opening: a pause, an introduction on the first delivery
 * day, and then the menu with the strip of cards below it. Run is a routine, so each message must
 * be closed before the next step starts. From there FoodSelectionScreen takes over and leads on to
 * the briefing.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff.Food;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Staff.UI;

/// <summary>The Blue Kettle, on the mornings when it cooks for the station.</summary>
public sealed class FoodDeliveryScreen : Component
{
    private const float OpeningPause = 2;

    private static IStation State => Station.InPlay;

    [Level(LevelNames.FoodDelivery)]
    public static SceneObject Build() =>
        new()
        {
            Components = [new FoodDeliveryScreen()],
            Children = [new ScreenCanvas { Children = [new Backdrop("BlueKettle")] }, new MapWindowManager()],
        };

    protected override void OnStart() => StartRoutine(Run());

    private static IEnumerable<Wait> Run()
    {
        yield return Wait.Seconds(OpeningPause);
        if (State.Day == GameParametersDatabase.Instance.FoodDeliveryStartDay)
        {
            yield return Wait.ForCallback(IntroduceTheKitchen);
            // Nobody speaks if the unreserved shift is empty; the menu still opens.
            if (State.Employees.UnreservedShift.GetRandomItem() is { } cop)
                yield return EmployeeMessageWindow.Hear(cop, Texts.Get("FoodDeliveryRandomCopMessage"));
        }
        ShowFoodScreen();
    }

    private static void IntroduceTheKitchen(Action done) =>
        GenericMessageWindow.Instance.ShowAndArchive(
            MessageItemTypes.Generic,
            Phrase.Of("FoodDeliveryStartTitle"),
            Phrase.Of("FoodDeliveryStartSender"),
            Phrase.Of("FoodDeliveryStartMessage"),
            AssetCategory.Messages,
            "FoodDeliveryStart",
            callback: done
        );

    private static void ShowFoodScreen()
    {
        // One list serves the tasting, the order and the card filter, so the cops who are shown
        // are those who are paid for.
        var diners = State.Employees.UnreservedShift;
        FoodDeliveryEmployees.Initialize(diners);
        FoodSelectionScreen.Instance.Show(diners);

        var strip = OverlayCardList.Instance;
        strip.Open(onlyFromThisShift: true);
        // Comes after Open, so that the filter and the loop below work on the strip's cards for
        // this shift. The cards are there to be read: dragging is off and the tooltip gives the
        // cop's view of the food.
        strip.FilterCards(resource => diners.Contains(resource), _ => true);
        foreach (var card in strip.Cards)
        {
            card.DraggingDisabled = true;
            card.Tooltip?.TooltipTemplate = CopTooltipBase.Shared<CopFoodTooltip>;
        }
    }
}
