/*
 * Keeps a per-cell map of what is seen, derives from it which rooms are seen, and paints those
 * rooms white or veiled in a texture. After Initialize, StartUpdatingForCop prepares a survey for
 * an announced cell, and ApplyUpdateForCop takes its result into the map and refreshes rooms and
 * objects. UpdateFogOfWarEverywhere surveys the whole grid at once. All of them share one survey
 * object, which a worker task may be running, so each waits for the worker before touching it.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Grid;

/// <summary>
/// What the squad sees, and the veil over the rooms that it does not. A walking cop announces each cell ahead, so that
/// a worker has the view from there ready by the time he arrives.
/// </summary>
public sealed class TacticsFogOfWar : Component
{
    private static readonly Color HighlightColor = new(0.5f, 0.25f, 0.25f);

    private Battleground battleground = null!;
    private FogSurvey survey = null!;
    private bool[] visibilityMap = [];
    private bool[] roomVisibility = [];
    private Task? worker;
    private Step? pendingStep;
    private int sniperVisibleRoom;
    private bool updateDisabled;

    public Color InvisibleAreaColor { get; init; } = Palette.Night;

    /// <summary>One texel to a cell: white, or the colour that veils it.</summary>
    public Texture Texture { get; private set; } = null!;

    private BattleGrid Grid => battleground.Grid;

    public void Initialize(Battleground battleground)
    {
        this.battleground = battleground;
        survey = new(Grid);
        visibilityMap = new bool[Grid.Cells.Count];
        // Rooms count from 1, so slot 0 stays unused.
        roomVisibility = new bool[Grid.MaxRoomId + 1];
        Texture = new(Grid.GridSizeX, Grid.GridSizeY);
        Texture.Fill(Color.White);
        // No room has been seen yet, so each starts veiled, while cells outside rooms stay white.
        for (var roomId = 1; roomId <= Grid.MaxRoomId; roomId++)
            Repaint(roomId);
        Object.AddComponent(new FogOfWarMap { Texture = Texture, TexelSize = CellData.CellSize });
    }

    /// <summary>
    /// Nothing here turns updates back on. The map stays as it is, and later updates return empty
    /// lists.
    /// </summary>
    public void DisableUpdate() => updateDisabled = true;

    /// <summary>One glimpse into a lit room shows all of it.</summary>
    public bool IsCellVisible(GridPoint cell) =>
        visibilityMap[Grid.GetCellIndex(cell)]
        || (Grid.GetRoomId(cell) is var roomId && IsRoomVisible(roomId) && battleground.Rooms.IsLightOn(roomId));

    /// <summary>
    /// The check for 0 comes first because sniperVisibleRoom is 0 when no room is set, and would
    /// otherwise match cells outside rooms.
    /// </summary>
    public bool IsRoomVisible(int roomId) => roomId > 0 && (roomId == sniperVisibleRoom || roomVisibility[roomId]);

    public bool IsInsideRoom(GridPoint cell) => Grid.GetRoomId(cell) > 0;

    /// <summary>Returns what came into view.</summary>
    public List<TacticsObject> UpdateFogOfWarEverywhere()
    {
        if (updateDisabled)
            return [];
        // The worker's result is dropped, not copied, as the full survey replaces it.
        WaitForWorker();
        survey.Prepare(battleground, Grid.Bounds);
        survey.Run();
        survey.CopyTo(visibilityMap);
        RefreshRooms();

        // The view that a walker was about to get dates from before whatever has just changed.
        if (pendingStep is { } step)
            Survey(step, async: true);
        return battleground.Sight.UpdateObjectVisibility(null);
    }

    public void StartUpdatingForCop(Cop cop, GridPoint futureCell, int additionalRange, bool async)
    {
        if (updateDisabled)
            return;
        // A step announced earlier but not yet applied still gets its view copied into the map.
        // Its rooms are repainted at the next refresh.
        TakeSurvey();
        pendingStep = new(cop, futureCell, cop.ViewDistance + additionalRange);
        Survey(pendingStep, async);
    }

    /// <summary>Returns what came into view from the announced cell.</summary>
    public List<TacticsObject> ApplyUpdateForCop()
    {
        // The cop is read out here because TakeSurvey clears the pending step.
        if (updateDisabled || pendingStep is not { Cop: var cop })
            return [];
        TakeSurvey();
        RefreshRooms();
        return battleground.Sight.UpdateObjectVisibility(cop);
    }

    public List<TacticsObject> UpdateForCop(Cop cop, int additionalRange = 0)
    {
        StartUpdatingForCop(cop, cop.Cell, additionalRange, async: false);
        return ApplyUpdateForCop();
    }

    public void BeginRoomHighlight(int roomId) => FillRoom(roomId, HighlightColor);

    /// <summary>
    /// The colour is worked out anew, so a room that came into view during the highlight ends up
    /// white.
    /// </summary>
    public void EndRoomHighlight(int roomId) => Repaint(roomId);

    public void SetSniperVisibleRoom(int roomId)
    {
        // The field must change before the repaints, since Repaint reads it through IsRoomVisible.
        // Room 0 paints nothing.
        var previousRoom = sniperVisibleRoom;
        sniperVisibleRoom = roomId;
        Repaint(previousRoom);
        Repaint(roomId);
        battleground.Sight.UpdateObjectVisibility(null);
    }

    public void ClearSniperVisibleRoom() => SetSniperVisibleRoom(0);

    private void Survey(Step step, bool async)
    {
        // Prepare runs on the calling thread; only Run goes to the worker.
        survey.Prepare(battleground, GridBounds.Around(step.Cell, step.Range), step.Cop, step.Cell);
        if (async)
            worker = Task.Run(survey.Run);
        else
            survey.Run();
    }

    private void TakeSurvey()
    {
        WaitForWorker();
        // Without a pending step there is no new result to copy.
        if (pendingStep is not null)
            survey.CopyTo(visibilityMap);
        pendingStep = null;
    }

    private void WaitForWorker()
    {
        // An exception in the worker surfaces here, wrapped in an AggregateException.
        worker?.Wait();
        worker = null;
    }

    private void RefreshRooms()
    {
        for (var roomId = 1; roomId <= Grid.MaxRoomId; roomId++)
        {
            // One seen cell is enough for the room, and only rooms whose state has changed are
            // repainted.
            var isSeen = Grid.GetRoomCells(roomId).Any(cell => visibilityMap[Grid.GetCellIndex(cell)]);
            if (isSeen == roomVisibility[roomId])
                continue;
            roomVisibility[roomId] = isSeen;
            Repaint(roomId);
        }
    }

    private void Repaint(int roomId) => FillRoom(roomId, IsRoomVisible(roomId) ? Color.White : InvisibleAreaColor);

    private void FillRoom(int roomId, Color color)
    {
        foreach (var cell in roomId > 0 ? Grid.GetRoomCells(roomId) : [])
            Texture[cell.X, cell.Y] = color;
    }

    private sealed record Step(Cop Cop, GridPoint Cell, int Range);
}
