/*
 * Builds the dispatch windows from templates, one method to a window. AsDispatch gives a window
 * its folder, slots, slide and "sent" stamp, so it has to run before anything touches Folder or
 * Slots. Crime and Arrest reach it through WithGauge, which adds a sniper's slot and the points
 * gauge, and then put their own extras on the finished folder. Investigation and AssaultObjective
 * call it directly with officers' slots alone.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Map.Dispatch;

public static class DispatchLayouts
{
    public const int SeatsInACar = 4;

    /// <summary>Lays a window out as the folder at the right of the map. Add to its <c>Folder</c> afterwards.</summary>
    public static T AsDispatch<T>(this T window, string tab, IReadOnlyList<ResourceSlot> slots)
        where T : DispatchWindow
    {
        // DispatchWindow.Slots reads through Folder, which is null until this assignment.
        var folder = window.Folder = new DispatchFolder(window, tab, slots);
        var stamp = folder.Picture.Add(
            new Stamp(Texts.Get("DispatchSent"), 72) { Floating = true, Color = Palette.Paper }
        );
        // The stamp follows the animator's SentFlag, which DispatchWindow.Send sets and Show
        // clears, so a reopened window starts without it.
        return window.AsCustom(
            Animations.Of(
                Animations.Window(Animations.Slide(folder, new Vector2(folder.Width!.Value / 2, 0)), 0.3f),
                Animations.Switch(DispatchWindow.SentFlag, Animations.Pop(stamp), 0.08f)
            ),
            folder
        );
    }

    /// <summary>Slots for officers, of which only the first has to be filled.</summary>
    public static List<ResourceSlot> OfficerSlots(int count = SeatsInACar) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(seat => new ResourceSlot(seat == 0 ? null : Texts.Get("DispatchOptional"))),
        ];

    [Template(nameof(CrimeDispatchWindow))]
    internal static CrimeDispatchWindow Crime()
    {
        var window = WithGauge(new CrimeDispatchWindow(), Texts.Get("DispatchTab"));
        var pointer = window.TutorialPointer;
        (pointer.Floating, pointer.Anchor, pointer.Color, pointer.Active) = (true, Anchor.Bottom, Palette.Red, false);
        // The offset is worked out anew from t: a pulse of 0 gives -40 and a pulse of 1 gives -64.
        pointer.AddComponent(
            Animations.Of(Animations.Loop(t => pointer.Offset = new(0, -40 - 24 * Ease.Pulse(t)), 0.8f))
        );
        // The pointer hangs on the first slot, the one that has to be filled, and stays hidden
        // until its Active is set.
        window.Slots[0].Add(pointer);
        return window;
    }

    [Template(nameof(ArrestDispatchWindow))]
    internal static ArrestDispatchWindow Arrest()
    {
        var window = WithGauge(new ArrestDispatchWindow(), Texts.Get("ArrestDispatchTab"));
        window.Folder.Picture.Add(
            new PaperCard
            {
                Floating = true,
                Anchor = Anchor.Right,
                Margin = Space.Screen,
                Padding = Space.Tight,
                Angle = -4,
                Children = [window.SuspectPortrait],
            }
        );
        return window;
    }

    [Template(nameof(InvestigationDispatchWindow))]
    internal static InvestigationDispatchWindow Investigation() =>
        new InvestigationDispatchWindow().AsDispatch(Texts.Get("InvestigationDispatchTab"), OfficerSlots());

    [Template(nameof(AssaultObjectiveDispatchWindow))]
    internal static AssaultObjectiveDispatchWindow AssaultObjective() =>
        new AssaultObjectiveDispatchWindow().AsDispatch(Texts.Get("AssaultDispatchTab"), OfficerSlots());

    private static T WithGauge<T>(T window, string tab)
        where T : PointsDispatchWindow<T>
    {
        // With the default count this makes five slots, four for officers and the sniper's last.
        // PointsDispatchWindow finds the last one by its type and enables it only once snipers are
        // unlocked.
        window.AsDispatch(tab, [.. OfficerSlots(), new ResourceSlot(slotType: ResourceTypes.Sniper)]);
        window.Folder.BesideSend.Add(window.Gauge);
        return window;
    }
}
