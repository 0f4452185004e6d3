/*
 * Raises farm, timber and mountain buildings, with yards and machinery set around them on the lot.
 * Machines are stacked from drums, tanks and rods, each part starting at the height where the one
 * under it ends. The ski lodge also reaches far beyond its lot, with a chairlift that runs up to a
 * hill on the left. Only the pigs' places and the lodge window's switching moment are drawn from
 * the dice in the code here.
 */
using Quorvale.Engine.Drawing3D;
using static Quorvale.Game.Art.Models.Paints;

namespace Quorvale.Game.Art.Models;

public static partial class Landmarks
{
    public static void Barn(Lot lot)
    {
        lot.Walls(-0.8f, 0.6f, 3.4f, 4.6f, 1.8f, Brick)
            .Ribs()
            .Door(Brown, width: 1.4f, height: 1.4f)
            .Gable(Ridge.FrontToBack, 0.9f);
        lot.Tank(2.1f, 2, 0.95f, 4.2f, Steel)
            .Heap(2.4f, -1.2f, 0.9f, 1, Ochre)
            .Heap(1.2f, -2.7f, 0.7f, 0.8f, Ochre)
            .Fence(0, 0, 7.6f, 7.6f, Timber);
    }

    public static void PigFarm(Lot lot)
    {
        var pig = Color.Rgb(0xF0A8A0);
        // Two pens of 3.5 side by side cover the 7 wide mud exactly and meet at x 0.
        lot.Pad(0, -1.4f, 7, 4, Mud).Fence(-1.75f, -1.4f, 3.5f, 4, Timber).Fence(1.75f, -1.4f, 3.5f, 4, Timber);
        lot.Walls(-0.9f, 2, 5, 2, 0.8f, Timber).Ribs().Bays(4, Tar).Gable(pitch: 0.5f);
        // A feed silo: the funnel widens from 0.2 to 0.7 between 0.8 and 1.5, where the tank of
        // the same radius takes over.
        lot.Lattice(2.8f, 2.2f, 1, 0.9f, 1.4f, Palette.Slate)
            .Drum(2.8f, 2.2f, 0.2f, 0.7f, Steel, 0.8f, top: 0.7f)
            .Tank(2.8f, 2.2f, 0.7f, 1.2f, Steel, 1.5f);
        for (var i = 0; i < 9; i++)
            lot.Box(lot.Dice.Range(-3f, 3f), lot.Dice.Range(-3f, 0.2f), 0.5f, 0.26f, 0.3f, pig);
    }

    public static void Sawmill(Lot lot)
    {
        lot.Pad(0, 0, 7.6f, 7.6f, Trodden)
            .Logs(-2.6f, -2.2f, 2.6f)
            .Logs(-0.7f, -2.2f, 2.6f)
            .Crate(2.2f, -2.6f, 2, 0.9f, 0.6f, Palette.Manila);
        lot.Walls(-1.3f, 1.8f, 4.4f, 2.8f, 1.5f, Timber)
            .Ribs()
            .Windows(frontGroundFloor: false)
            .Bays(2, Tar)
            .Gable(pitch: 0.5f)
            .Sign("DUNNOCK", Palette.Manila, Palette.Ink, 0.7f);
        // The burner narrows to 0.5 at 3.2, and the glowing disc on top has that same radius.
        lot.Drum(2.5f, 0.6f, 1.25f, 3.2f, Brown, top: 0.5f)
            .Drum(2.5f, 0.6f, 0.5f, 0.2f, Paint.Glow(Palette.Amber), 3.2f)
            .Smoke(new(2.5f, 3.5f, 0.6f));
        // The conveyor starts inside the mill, whose right wall is at x 0.9, and ends inside the
        // burner, so neither open end shows.
        lot.Rod(new(0.6f, 1, 1.6f), new(2.2f, 2.6f, 0.8f), 0.18f, Palette.Slate);
    }

    public static void LoggingCamp(Lot lot)
    {
        lot.Walls(-1.7f, 1.4f, 3.2f, 1.6f, 1, Timber).Windows().Door().Gable().Chimney();
        lot.Walls(1.9f, 0.6f, 1.7f, 2.8f, 1, Brown).Windows().Gable(Ridge.FrontToBack);
        lot.Logs(-2.4f, -2.2f)
            .Van(1.2f, -2.6f, Palette.Amber, yaw: 70)
            .Drum(-0.3f, -1, 0.25f, 0.5f, Paint.Glow(Palette.Amber), top: 0)
            .Pool(-0.3f, -1, 1.5f);
        lot.Pine(-3.2f, 3.2f, 3.6f).Pine(0.3f, 3.2f, 3.9f).Pine(3.1f, 3, 3.2f);
    }

    public static void SkiLodge(Lot lot)
    {
        // With no storeys the walls are just 0.45 high, so nearly all of the lodge is roof.
        var lodge = lot.Walls(0, 0, 3.2f, 2.8f, 0, Timber).Gable(Ridge.FrontToBack, 1.7f);
        lot.Mesh.Face(
            [lodge.OnFront(-1.1f, 0.5f), lodge.OnFront(1.1f, 0.5f), lodge.OnFront(0, 2.4f)],
            Lot.Front,
            lot.Lit()
        );
        lot.Rod(lodge.OnFront(0, 0.4f), lodge.OnFront(0, 2.5f), 0.06f, Timber).Pool(0, -2, 1.4f).Hill(-12, 4, 7, 5);

        var (bottom, top) = (new Vector3(-2.6f, 2, 0.6f), new Vector3(-12, 6.4f, 4));
        lot.Rod(bottom, top, 0.03f, Iron);
        // Masts stand at 0, 1/3, 2/3 and 1 of the cable, chairs at 0.12, 0.37, 0.62 and 0.87, so
        // no chair meets a mast. The f suffix matters: whole-number division would give 0 for most
        // steps.
        for (var i = 0; i <= 3; i++)
        {
            var (mast, chair) = (Vector3.Lerp(bottom, top, i / 3f), Vector3.Lerp(bottom, top, 0.12f + i / 4f));
            // Each mast is as high as the cable at that point. A chair's top hangs 0.15 below the
            // cable (0.45 - 0.3).
            lot.Post(mast.X, mast.Z, mast.Y, Palette.Red, 0.08f)
                .Box(chair.X, chair.Z, 0.35f, 0.2f, 0.3f, Palette.Amber, chair.Y - 0.45f);
        }
    }
}
