/*
 * Checks the scenery kit on its own and also the names that a level takes from it. Check reports
 * the recipes that the current kit cannot read. UnknownNames is separate: it gathers the names
 * used by a level's areas, roofs, edges and props, passes each group through Unknown with a
 * fitting test, and returns messages for its caller to report.
 */
using Quorvale.Game.Art.Drawings;
using Quorvale.Game.Art.Recipes;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.Sets;

namespace Quorvale.Dev.Checks;

/// <summary>Every recipe of the scenery kit can be read.</summary>
public sealed class SetRule : IContentRule
{
    public void Check(CheckContext check)
    {
        foreach (var problem in SetKit.Current.Problems())
            check.Report(new Subject($"content/{problem.File}"), $"{problem.Id}: {problem.Message}");
    }

    /// <summary>The styles, models, lights and paints that a level asks for and the kit lacks.</summary>
    public static IEnumerable<string> UnknownNames(TacticsLevel level)
    {
        var (kit, plan) = (SetKit.Current, level.Scenery);
        // Many cells share an area, so the areas are made distinct first. Floors are checked for
        // all of them, but walls, facades and room lights only where RoomId is above 0.
        var areas = level.Grid.Bounds.Cells.Select(plan.AreaAt).Distinct().ToList();
        var rooms = areas.FindAll(area => area.RoomId > 0);
        var lights = rooms.Select(room => room.Light).Concat(plan.Props.Select(prop => prop.Light));
        return
        [
            .. Unknown("floor", areas.Select(area => area.Floor), In(kit.Floors)),
            .. Unknown("wall", rooms.SelectMany(room => new[] { room.Wall, room.Facade }), In(kit.Walls)),
            .. Unknown("roof", plan.Roofs.Select(roof => roof.Style), In(kit.Roofs)),
            .. Unknown("fence or wall", plan.EdgeStyles.Values, name => In(kit.Fences)(name) || In(kit.Walls)(name)),
            .. Unknown("model", plan.Props.Select(prop => prop.Model), In(kit.Models)),
            .. Unknown("light", lights, Lamplight.Kinds.ContainsKey),
            .. Unknown("paint", plan.Props.Select(prop => prop.Paint), IsPaint),
        ];
    }

    /// <summary>
    /// Returns the test instead of the answer, so that two catalogs can be joined, as for edges,
    /// which may name a fence or a wall.
    /// </summary>
    private static Func<string, bool> In(Catalog<Model> catalog) => name => catalog.RecipeOf(name) is not null;

    /// <summary>
    /// OfType drops null names, so a part left unset is no fault. Distinct gives one message for a
    /// name that ten props share.
    /// </summary>
    private static IEnumerable<string> Unknown(string kind, IEnumerable<string?> names, Func<string, bool> isKnown) =>
        names
            .OfType<string>()
            .Distinct()
            .Where(name => !isKnown(name))
            .Select(name => $"the kit has no {kind} '{name}'");

    /// <summary>
    /// Paints have no catalog to search: a word is a paint if Swatch can read it. Only a
    /// RecipeException counts as a no, and other exceptions pass through.
    /// </summary>
    private static bool IsPaint(string word)
    {
        try
        {
            Swatch.Read(word);
            return true;
        }
        catch (RecipeException)
        {
            return false;
        }
    }
}
