/*
 * Keeps one light flag per room and shows it in two ways: as colours in a light map with a texel
 * per cell, and as the alpha of the pools and window spills. Initialize has to come before
 * ChangeLight or IsLightOn, because it sizes the flags and builds the map. ChangeLight repaints
 * one room's cells only when its flag changes, while OnUpdate dims the renderers every frame by
 * the ambient lamp level and the flicker.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.View;

/// <summary>Which rooms are lit, and the lamplight that shows it. All start dark.</summary>
public sealed class TacticsRoomLighting : Component
{
    private static readonly Color DarkRoom = Color.Black.WithAlpha(0.5f);
    private static readonly float[] NoiseOffsets = [0, 0.6f, 0.15f, 0.3f, 0.9f, 0.45f, 0.8f, 0.7f];

    private BattleGrid grid = null!;
    private bool[] roomLights = [];
    private float noiseTime;

    /// <summary>Room 1 first; white for any that is left out.</summary>
    public IReadOnlyList<Color> RoomLightColors { get; init; } = [];

    /// <summary>What each room's windows throw on the snow, room 1 first.</summary>
    public IReadOnlyList<IReadOnlyList<Renderer>> Spills { get; init; } = [];

    public IReadOnlyList<Renderer> SteadyPools { get; init; } = [];
    public IReadOnlyList<Renderer> FlickeringPools { get; init; } = [];

    /// <summary>One texel to a cell, and a border of open air that stretches over everything beyond the grid.</summary>
    public Texture LightMap { get; private set; } = null!;

    public void Initialize(BattleGrid battleGrid)
    {
        grid = battleGrid;
        // Room ids count from 1, so slot 0 stands for no room. Its flag can be set, but
        // ChangeLight paints nothing for it.
        roomLights = new bool[grid.MaxRoomId + 1];
        // The extra column and row are the border. Cell (0, 0) lands on texel (1, 1), which is why
        // Repaint adds 1 and the origin below lies one cell back.
        LightMap = new(grid.GridSizeX + 1, grid.GridSizeY + 1);
        LightMap.Fill(Color.Black);
        for (var roomId = 1; roomId <= grid.MaxRoomId; roomId++)
            Repaint(roomId);
        Object.AddComponent(
            new RoomLightMap
            {
                Texture = LightMap,
                TexelSize = CellData.CellSize,
                Origin = new(-CellData.CellSize),
            }
        );
    }

    public bool IsLightOn(int roomId) => roomLights[roomId];

    public void ChangeLight(int roomId, bool isOn)
    {
        if (roomLights[roomId] == isOn)
            return;
        roomLights[roomId] = isOn;
        if (roomId > 0)
            Repaint(roomId);
    }

    /// <summary>One of eight flickers, each between 0.75 and 1.</summary>
    public float Flicker(int channel)
    {
        // Channels wrap round after eight, so rooms 1 and 9 flicker alike. A channel must not be
        // negative.
        var time = noiseTime + NoiseOffsets[channel % NoiseOffsets.Length];
        var noise = Noise.Perlin(time, 0) + Noise.Perlin(2 * time + 0.5f, 0) + Noise.Perlin(4 * time + 0.25f, 0);
        // A noise average of 0.2 becomes 0.7 and then 0.85. Averages from 0.5 up are clamped and
        // give 1.
        return (Scalar.Clamp01(noise / 3 + 0.5f) + 1) / 2;
    }

    protected override void OnUpdate()
    {
        noiseTime += Time.Delta;
        var darkness = RenderStage.Current.Find<AmbientLight>()?.LampLevel ?? 0;
        Dim(SteadyPools, darkness);
        // The fourth power deepens the flicker: 0.75 drops to about 0.32. These pools share
        // channel 0, so they waver together.
        Dim(FlickeringPools, darkness * MathF.Pow(Flicker(0), 4));
        // Stops at the shorter of the two lists, so a room without spills is skipped, and nothing
        // runs before Initialize.
        for (var roomId = 1; roomId < roomLights.Length && roomId <= Spills.Count; roomId++)
            Dim(Spills[roomId - 1], roomLights[roomId] ? darkness * Flicker(roomId) : 0);
    }

    private static void Dim(IReadOnlyList<Renderer> pools, float strength)
    {
        for (var i = 0; i < pools.Count; i++)
            pools[i].Tint = Color.White.WithAlpha(strength);
    }

    private void Repaint(int roomId)
    {
        // Lit and dark cells get the same alpha, 0.5, and differ only in colour.
        var lamplight = roomId <= RoomLightColors.Count ? RoomLightColors[roomId - 1] : Color.White;
        foreach (var cell in grid.GetRoomCells(roomId))
            LightMap[cell.X + 1, cell.Y + 1] = roomLights[roomId] ? lamplight.WithAlpha(DarkRoom.A) : DarkRoom;
    }
}
