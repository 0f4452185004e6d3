/*
 * Draws level scenery with no battle going on. Showrooms packs the models of the kit into level
 * texts, a page at a time; these pages, the named levels and the roadhouse all end in Show, which
 * builds the set, turns on the room lights and places a camera. Views makes a day and a night
 * picture of a level, the night one with its roofs hidden.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.Sets;
using Quorvale.Game.Tactics.View;

namespace Quorvale.Dev.Shots;

/// <summary>The scenery alone: every model of the kit, and each level whole, as its builder wants to see it.</summary>
public sealed class SetShots : IShots
{
    private const int RowLength = 26;
    private const int RowsToAPage = 7;
    private const int RowDepth = 3;

    public IEnumerable<Shot> All() =>
        [
            .. Showrooms()
                .Select(
                    (page, i) => new Shot($"tactics-kit-{i + 1}", _ => Show(TacticsLevel.Parse(page), isNight: false))
                ),
            .. TacticsLevel.Names.SelectMany(name => Views(name, () => TacticsLevel.Load(name))),
            .. Views("roadhouse", () => TacticsLevel.Parse(Roadhouse.Text)),
        ];

    /// <summary>
    /// Takes a function so that a level is loaded only when its shot is run, and separately for day
    /// and night.
    /// </summary>
    private static Shot[] Views(string name, Func<TacticsLevel> load) =>
        [
            new($"tactics-set-{name}-day", _ => Show(load(), isNight: false)),
            new($"tactics-set-{name}-night", _ => Show(load(), isNight: true, liftsRoofs: true)),
        ];

    private static void Show(TacticsLevel level, bool isNight, bool liftsRoofs = false)
    {
        var set = LevelSet.Build(level);
        Scene.Add(set.Object);
        set.RoomLighting.Initialize(level.Grid);
        for (var roomId = 1; roomId <= level.Grid.MaxRoomId; roomId++)
            set.RoomLighting.ChangeLight(roomId, isOn: true);
        foreach (var roof in set.Roofs)
            roof.SetVisibility(!liftsRoofs);
        var lighting = Scene.Host(new TacticsLighting());
        if (isNight)
            lighting.ApplyNightLight();
        var bounds = level.Grid.Bounds;
        // The view grows with the level: bounds of 21 by 17 give 38 * 0.29, about 11.
        var camera = Scene.Host(new Camera { Size = (bounds.Width + bounds.Depth) * 0.29f }).Object;
        (camera.Position, camera.Rotation) = (bounds.Center.WithY(1), TacticsCamera.Angle);
    }

    private static IEnumerable<string> Showrooms()
    {
        List<string> lines = [];
        GridPoint next = (0, 0);
        var depth = RowDepth;
        foreach (var name in SetKit.Current.Models.Recipes.Select(recipe => recipe.Id))
        {
            var cells = SetKit.Current.Models[name].Cells;
            // A model that would pass the row's end starts a new one: 3 cells from x = 24 make 27
            // > 26. The new row begins below the deepest model of the last, and depth falls back
            // to its minimum.
            if (next.X + cells.X > RowLength)
                (next, depth) = ((0, next.Y + depth), RowDepth);
            if (next.Y >= RowsToAPage * RowDepth)
            {
                // Page reads lines and next as they are now, so it must run before they are reset.
                yield return Page();
                (lines, next) = ([], (0, 0));
            }
            lines.Add($"{next}-{next + ((int)cells.X - 1, (int)cells.Y - 1)} decor {name} face=s text=Continue");
            // Leaves two free cells behind the deepest model: one 4 deep makes the row 6.
            depth = Math.Max(depth, (int)cells.Y + RowDepth - 1);
            next += ((int)cells.X + 1, 0);
        }
        yield return Page();

        string Page() => $"[level]\nsize {RowLength} {next.Y + depth}\n[legend]\n{string.Join('\n', lines)}";
    }
}
