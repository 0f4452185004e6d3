using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Dispatch;

namespace Quorvale.Game.Map.UI;

/// <summary>The layer of pins over the town, and the way from a call to its dispatch window.</summary>
public sealed class CityMap : Widget
{
    private const int OffsetSlots = 4;

    // The first favour that the chief is not allowed to refuse.
    public const string ForcedCallId = "SIDE0002";

    private readonly Camera mapCamera;
    private readonly List<MapPin> pins = [];
    private readonly PinTutorials tutorials = new();
    private bool openingDispatchWindow;

    public CityMap(Camera mapCamera) =>
        (this.mapCamera, Anchor, Clip, Components) = (mapCamera, Anchor.Fill, true, [tutorials]);

    public static bool ShowingPinTutorial => Singleton<CityMap>.Instance is { tutorials.IsShowing: true };

    /// <summary>In drawing order, the farthest first.</summary>
    public IReadOnlyList<MapPin> Pins => pins;

    private static CityMap Instance => Singleton<CityMap>.Required;

    public static MapPin AddNewCallPin(CallListItem item) => Instance.AddNewPin(item);

    public static void ShowDispatchWindow(Assignment call, bool forced = false, bool openAfterShiftFinished = false)
    {
        var isOvertime = openAfterShiftFinished && MapRecords.InPlay.ShiftFinished;
        if (isOvertime || !(call.OfficersSent || call.ShouldRemoveCall || ShowingPinTutorial))
            Instance.Open(call, forced);
    }

    /// <summary>The lowest slot that no pin at the place is using; beyond four, pins share the first.</summary>
    public int GetOffsetIndex(string locationId) =>
        Enumerable
            .Range(0, OffsetSlots)
            .Except(pins.Where(pin => pin.Exists() && pin.Place.Id == locationId).Select(pin => pin.OffsetIndex))
            .FirstOrDefault();

    protected override void OnCreate() => Singleton<CityMap>.Instance = this;

    protected override void OnLateUpdate() => pins.RemoveAll(static pin => !pin.Exists());

    private MapPin AddNewPin(CallListItem item)
    {
        var place =
            item.Call.Location
            ?? throw new ArgumentException($"Invalid assignment type to create a pin for: {item.Call}");
        var pin = new MapPin(item, place, GetOffsetIndex(place.Id));
        Add(new PinMarker(pin));
        pins.Add(pin);
        SortPins();
        StartRoutine(Introduce(pin));
        return pin;
    }

    private void SortPins()
    {
        var forward = mapCamera.Object.Forward with { Y = 0 };
        pins.RemoveAll(static pin => !pin.Exists());
        pins.InsertionSort((a, b) => Vector3.Dot(b.PositionOn3DMap - a.PositionOn3DMap, forward).CompareTo(0));
        foreach (var pin in pins)
            pin.Object.MoveToFront();
        // A new pin never covers the one that the pointer is on.
        pins.Find(static pin => pin.IsUnderPointer)?.Object.MoveToFront();
    }

    private IEnumerable<Wait> Introduce(MapPin pin)
    {
        yield return Wait.For(tutorials.Explain(pin));
        if (pin.Call.Id != ForcedCallId)
            yield break;

        yield return Wait.While(() => ShowingPinTutorial);
        ShowDispatchWindow(pin.Call, forced: true);
    }

    private void Open(Assignment call, bool forced)
    {
        if (openingDispatchWindow || call.Window is not { } window)
            return;

        // There is room for one folder, and a forced one stays. One that is moving cannot be closed yet, so the call
        // waits for it to come to rest rather than be dropped, which would leave the press unanswered.
        var current = DispatchWindow.CurrentDispatch;
        if (current is null || current == window && !current.Closing)
        {
            window.Show(call, forced);
        }
        else if (!current.CompletelyOpen)
        {
            StartRoutine(OpenOnceAtRest(call, forced));
        }
        else if (!current.ForcedMission)
        {
            openingDispatchWindow = true;
            current.Close(() =>
            {
                openingDispatchWindow = false;
                window.Show(call, forced);
            });
        }
    }

    private IEnumerable<Wait> OpenOnceAtRest(Assignment call, bool forced)
    {
        openingDispatchWindow = true;
        yield return Wait.While(() => DispatchWindow.CurrentDispatch is { IsOpen: true, CompletelyOpen: false });
        openingDispatchWindow = false;
        if (!(call.OfficersSent || call.ShouldRemoveCall))
            Open(call, forced);
    }
}
