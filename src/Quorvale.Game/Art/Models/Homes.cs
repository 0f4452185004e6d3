/*
 * Fills a lot with an ordinary house, shop, shed or yard, chosen by style and varied by the lot's
 * dice. Build picks one method and runs it; villas, cottages and cabins share House and add their
 * own touches. The choices come from lot.Dice and lot.Chance in the order the code asks, so an
 * added or moved roll changes what follows. Occupancy has to be set before walls get their windows
 * and chimney.
 */
namespace Quorvale.Game.Art.Models;

public enum HomeStyle
{
    Shops,
    Villas,
    Cottages,
    Cabins,
    Sheds,
    Tenements,
    Trailers,
}

/// <summary>The nameless buildings between the landmarks, which give each district its character. Each fits a 4 by 4 lot.</summary>
public static class Homes
{
    private const float VacantShare = 0.22f;

    public static void Build(Lot lot, HomeStyle style)
    {
        // The vacancy test comes first and ignores the style, so 22% of lots become yards in each
        // of them. The last arm takes trailers and also values outside the enum.
        Action<Lot> build = style switch
        {
            _ when lot.Chance(VacantShare) => Yard,
            HomeStyle.Shops => Shop,
            HomeStyle.Villas => Villa,
            HomeStyle.Cottages => Cottage,
            HomeStyle.Cabins => Cabin,
            HomeStyle.Sheds => Shed,
            HomeStyle.Tenements => Tenement,
            _ => Trailers,
        };
        build(lot);
    }

    private static Building House(Lot lot, int storeys, Color color)
    {
        var (ridge, length, span) = (
            lot.Dice.Pick(Enum.GetValues<Ridge>()),
            lot.Dice.Range(2.2f, 2.7f),
            lot.Dice.Range(1.7f, 2.1f)
        );
        // The longer measure follows the ridge, so turning the ridge turns the whole house.
        var (width, depth) = ridge == Ridge.SideToSide ? (length, span) : (span, length);
        // The door is put over a front window. Widths above 2.16, three times the window pitch,
        // have three windows with one in the middle; narrower ones have two, a quarter of the
        // width from the middle. A width of 2 therefore puts the door at 0.5.
        return lot.Walls(0, 0, width, depth, storeys, color)
            .Windows()
            .Door(across: width > 2.16f ? 0 : width / 4)
            .Gable(ridge, lot.Dice.Range(0.7f, 1))
            .Chimney(smokes: lot.Chance(lot.Occupancy / 2));
    }

    private static void Yard(Lot lot)
    {
        if (lot.Chance(0.5f))
            lot.Pine(-0.8f, 0.7f, 2.6f).Pine(0.8f, -0.3f, 1.9f);
        else
            lot.Fence(0, 0, 3.4f, 3.4f, Paints.Timber, 0.35f).Tree(-0.7f, 0.7f).Car(0.6f, -0.3f);
    }

    /// <summary>
    /// The front's ground floor is kept free of windows because the shopfront fills it.
    /// </summary>
    private static void Shop(Lot lot) =>
        lot.Walls(0, 0.2f, 2.9f, 2.5f, lot.Dice.Range(1, 3), lot.Dice.Pick(Paints.Houses))
            .Windows(frontGroundFloor: false)
            .Shopfront()
            .Awning(lot.Chance(0.5f) ? Palette.Red : Palette.Teal)
            .FlatRoof();

    private static void Villa(Lot lot)
    {
        House(lot, 2, lot.Dice.Pick([Paints.Cream, Paints.Spruce, Paints.Ochre, Paints.Blue]));
        lot.Box(0, -1.75f, 3.4f, 0.2f, 0.3f, Paints.Needles).Pine(1.6f, 1.3f, 2);
    }

    private static void Cottage(Lot lot)
    {
        var isSold = lot.Chance(0.35f);
        // Set before House is called, since its windows and chimney smoke are rolled against this
        // value. A sold cottage gets 0 and stays dark.
        lot.Occupancy = isSold ? 0 : 0.8f;
        var house = House(lot, 1, lot.Dice.Pick(Paints.Houses));
        if (isSold)
            house.Condemned();
    }

    private static void Cabin(Lot lot)
    {
        House(lot, 1, lot.Chance(0.5f) ? Paints.Timber : Paints.Brick).Ribs();
        lot.Pine(-1.5f, 1.4f, 3);
    }

    private static void Shed(Lot lot)
    {
        var shed = lot.Walls(0, 0.2f, 3, 2.6f, lot.Dice.Range(1, 3), lot.Chance(0.6f) ? Paints.Brown : Paints.Steel);
        // The two bays take the place of the ground-floor windows on the front.
        shed.Windows(frontGroundFloor: false).Bays(2, Palette.Slate);
        _ = lot.Chance(0.5f) ? shed.Sawtooth(2) : shed.Gable(Ridge.FrontToBack, 0.45f);
    }

    private static void Tenement(Lot lot)
    {
        // Walls 1.6 wide at 0.85 either side leave a gap of 0.1 between the houses. Each has two
        // front windows at -0.4 and 0.4, and the door covers the second.
        foreach (var x in (ReadOnlySpan<float>)[-0.85f, 0.85f])
            lot.Walls(
                    x,
                    0,
                    1.6f,
                    2.8f,
                    lot.Dice.Range(1, 4),
                    lot.Dice.Pick([Paints.Brown, Paints.Plum, Paints.Brick, Paints.Stone])
                )
                .Windows()
                .Door(across: 0.4f)
                .Gable(Ridge.FrontToBack, 0.7f)
                .Chimney(smokes: lot.Chance(0.3f));
    }

    private static void Trailers(Lot lot) =>
        lot.Trailer(-0.2f, 0.8f, lot.Dice.Pick(Paints.Houses)).Car(0.2f, -0.9f, 80);
}
