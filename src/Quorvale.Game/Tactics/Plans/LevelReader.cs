/*
 * Turns the text of a level file into a TacticsLevel. Read finds the size first, since the grid
 * cannot be made without it; Build then applies the settings, finds the cells of the legend
 * entries and hands them to the builders in a fixed order. Mistakes gather in the shared
 * LevelSource, so one run can report many of them. ThrowIfWrong closes each stage that the next
 * one relies on, and a level is returned only if no mistake was noted.
 */
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Plans;

/// <summary>Builds a level from its file in the order that a builder would: floors, walls, furniture, people.</summary>
internal sealed class LevelReader
{
    private const int MaxSide = 200;

    private readonly LevelSource source;
    private readonly TacticsLevel level;
    private readonly Places places;

    private LevelReader(LevelSource source, TacticsLevel level)
    {
        this.source = source;
        this.level = level;
        places = new(source, level.Grid);
    }

    public static TacticsLevel Read(string text, string name)
    {
        var source = new LevelSource(text, name);
        var size = ReadSize(source);
        // Also stops for mistakes that the source noted while cutting up the file, so the grid is
        // made only from a size within range.
        source.ThrowIfWrong();
        var level = new TacticsLevel(name, new BattleGrid(size.X, size.Y), new LevelSettings());
        new LevelReader(source, level).Build();
        return level;
    }

    private static GridPoint ReadSize(LevelSource source)
    {
        // Stays 0 by 0 without a plan or a readable size line, and so fails the range check below.
        GridPoint size = default;
        // A plan settles the size by itself, [ground] before [things]. A size line is then not
        // read, and Build leaves it out as well.
        if (source.Ground.IsDrawn || source.Things.IsDrawn)
            size = source.Ground.IsDrawn ? source.Ground.Size : source.Things.Size;
        else
            source.Read(
                source.Settings.Where(line => line.Kind == "size"),
                line => size = new(LevelLine.ToInt(line.Word("a width")), LevelLine.ToInt(line.Word("a depth")))
            );
        if (size is not { X: > 0 and <= MaxSide, Y: > 0 and <= MaxSide })
            source.Report(1, $"a level needs a plan, or a size, of 1 to {MaxSide} cells a side");
        return size;
    }

    private void Build()
    {
        // Set before the settings are read, so that an intro line can replace it. The division
        // drops the remainder: a 15 by 10 grid gives 7, 5.
        level.Settings.IntroStart = new(level.Grid.GridSizeX / 2, level.Grid.GridSizeY / 2);
        source.Read(source.Settings.Where(line => line.Kind != "size"), ReadSetting);
        // The builders rely on each entry having a known kind and at least one cell, so both
        // checks must pass before the first builder runs.
        LocateLegend();
        CheckSymbols();
        source.ThrowIfWrong();

        // Each step rests on earlier ones: openings are cut into walls that already stand, and
        // contents are refused where a prop is in the way. The order of legend lines therefore
        // matters only among entries of the same builder.
        var areas = new AreaBuilder(level);
        ReadLegend(AreaBuilder.Handles, areas.Read);
        areas.Finish();
        ReadLegend(EdgeBuilder.Handles, new EdgeBuilder(level).Read);
        ReadLegend(PropBuilder.Handles, new PropBuilder(level).Read);
        var contents = new ContentBuilder(level, places);
        ReadLegend(ContentBuilder.Handles, contents.Read);
        level.Grid.GenerateCellRelations();
        // Patrols come last, because their path search needs the finished grid and the cells of
        // those who stand still.
        contents.Patrols.PlanAll(source);
        source.ThrowIfWrong();
    }

    /// <summary>
    /// Kinds that the builder does not handle are passed over silently; LocateLegend has already
    /// reported those that no builder knows.
    /// </summary>
    private void ReadLegend(Func<string, bool> handles, Action<LevelLine> read) =>
        source.Read(source.Legend.Where(line => handles(line.Kind)), read);

    /// <summary>
    /// A setting left out keeps its default, and one written twice takes the later value. Those
    /// without a value, such as tutorial, take no word, so source.Read reports anything that
    /// follows them.
    /// </summary>
    private void ReadSetting(LevelLine line)
    {
        var settings = level.Settings;
        switch (line.Kind)
        {
            case "turns":
                settings.MaxTurns = Whole();
                break;
            case "badweather":
                settings.TurnsTillBadWeather = Whole();
                break;
            case "dawn":
                settings.SwitchToDayLightInTurns = Whole();
                break;
            case "snow":
                settings.SnowRate = Fraction();
                break;
            case "snowspeed":
                settings.SnowSpeed = Fraction();
                break;
            case "fog":
                settings.FogAmount = Fraction();
                break;
            case "offensive":
                settings.MaxOffensiveEnemies = Whole();
                break;
            case "careful":
                settings.MaxCarefulEnemies = Whole();
                break;
            case "randomenemies":
                settings.RandomzieEnemies = true;
                break;
            case "tutorial":
                settings.IsTutorialLevel = true;
                break;
            case "intro":
                settings.IntroStart = Cell();
                break;
            case "introend":
                settings.IntroEnd = Cell();
                break;
            default:
                throw new LineException($"there is no setting '{line.Kind}'");
        }

        // ToInt takes digits only, so a minus sign is refused, and LevelSettings.Never comes from
        // leaving the line out.
        int Whole() => LevelLine.ToInt(line.Word("a number"));
        // A decimal point is allowed, but no sign or exponent: 0.25 passes, while -1 and 1e3 do
        // not.
        float Fraction() => LevelLine.ToFloat(line.Word("a number"));
        GridPoint Cell() => places.Cell(line.Word("a cell"));
    }

    private void LocateLegend()
    {
        Func<string, bool>[] builders =
        [
            AreaBuilder.Handles,
            EdgeBuilder.Handles,
            PropBuilder.Handles,
            ContentBuilder.Handles,
        ];
        // Uses Try instead of source.Read, which would report the options that the builders have
        // yet to take.
        foreach (var line in source.Legend)
            source.Try(
                line.Number,
                () =>
                {
                    if (!builders.Any(handles => handles(line.Kind)))
                        throw new LineException($"there is no such thing as '{line.Kind}'");
                    // The blank symbol as a key means the cells left blank in [ground]; blanks in
                    // [things] do not count.
                    line.Cells.AddRange(line.Key is [Plan.Blank] ? BlankGround() : places.Cells(line.Key));
                    if (line.Cells.Count == 0)
                        throw new LineException($"'{line.Key}' is drawn nowhere");
                }
            );
    }

    private IEnumerable<GridPoint> BlankGround() => places.Everywhere.Where(cell => source.Ground[cell] == Plan.Blank);

    // [things] usually starts as a copy of [ground], so a floor symbol in the wrong place shows a row that has slipped.
    private void CheckSymbols()
    {
        // Only keys of one character are plan symbols, and several entries may share one. The
        // lookup gives an empty group for an unknown symbol, so IsFloor is false for it.
        var entries = source.Legend.Where(line => line.Key.Length == 1).ToLookup(line => line.Key[0]);
        // One mistake is kept for each row, or a row that slipped by a cell could be reported over
        // and over.
        HashSet<int> spoiltLines = [];
        foreach (var cell in places.Everywhere)
        {
            // With floors a and b, thing b on ground a is reported as slipped. Thing a on ground a
            // passes, and so does a piece of furniture.
            var (ground, thing) = (source.Ground[cell], source.Things[cell]);
            if (ground != Plan.Blank && !IsFloor(ground))
                Report(source.Ground, cell, $"'{ground}' at {cell} is no ground, yard or room of the legend");
            else if (thing != Plan.Blank && !entries.Contains(thing))
                Report(source.Things, cell, $"'{thing}' at {cell} is not in the legend");
            else if (thing != Plan.Blank && IsFloor(thing) && thing != ground)
                Report(source.Things, cell, $"'{thing}' at {cell} is '{ground}' in [ground]: has the row slipped?");
        }

        bool IsFloor(char symbol) => entries[symbol].Any(line => AreaBuilder.Handles(line.Kind));

        void Report(Plan plan, GridPoint cell, string message)
        {
            if (spoiltLines.Add(plan.LineOf(cell)))
                source.Report(plan.LineOf(cell), message);
        }
    }
}
