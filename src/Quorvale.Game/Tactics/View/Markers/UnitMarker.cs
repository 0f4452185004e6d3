/*
 * Pops icons over a scene object one at a time. Adding a marker files it in the queue of short
 * ones or the list of lasting ones, and shows it at once only when both were empty. From then on
 * OnUpdate drives the rest: it grows the icon, counts down its time at full size and calls Advance
 * to pick the next. SwitchTo lets the old icon shrink away before the face changes. When no marker
 * is left, or the object is gone, the widget shrinks and destroys itself.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Tactics.View.Markers;

/// <summary>The icons over one object: the short ones once each, in order, and then the lasting ones by turns.</summary>
public sealed class UnitMarker : Widget
{
    public const float MarkerMinDuration = 1.5f;

    private const float PopSeconds = 0.15f;

    // What happened, in a word over the icons that report it: a glance at a fight must tell a miss from a hit. A
    // lasting icon goes without: it tells a state that the word has already announced.
    private static readonly Dictionary<OverlayMarkers, string> Captions = new()
    {
        [OverlayMarkers.Miss] = "MarkerMiss",
        [OverlayMarkers.HandInjury] = "MarkerHandInjury",
        [OverlayMarkers.LegInjury] = "MarkerLegInjury",
        [OverlayMarkers.Death] = "MarkerDeath",
        [OverlayMarkers.Stun] = "MarkerStun",
        [OverlayMarkers.Surrender] = "MarkerSurrender",
        [OverlayMarkers.Arrest] = "MarkerArrest",
        [OverlayMarkers.Defied] = "MarkerDefied",
    };

    private readonly NotchedRing face = new();
    private const float CaptionRise = 40;

    private readonly Label caption = new(TextStyles.Label) { Wrap = false, Margin = new(Space.Tight, 1) };
    private readonly Sketch band;
    private readonly List<OverlayMarkers> permaMarkers = [];
    private readonly Queue<(OverlayMarkers Icon, int Notches)> tempMarkers = [];
    private float currentIconTimer;
    /// <summary>
    /// After a removal this may lie past the end, so ShowNextLasting wraps it before use: from 2,
    /// with two markers left, (2 + 1) % 2 gives 1.
    /// </summary>
    private int permanentMarkerIndex;
    private float size;

    // While it is set, the old icon is shrinking to make way for a short icon, or a lasting one.
    private (int Notches, bool IsShort)? switchingTo;

    public UnitMarker(SceneObject unit)
    {
        (Unit, Zoom) = (unit, 0);
        band = new(painter => painter.Fill(painter.Rect, Palette.Ink))
        {
            Floating = true,
            Anchor = Anchor.Center,
            Offset = new(0, CaptionRise),
            Children = [caption],
        };
        Children = [face, band];
    }

    public SceneObject Unit { get; }
    public OverlayMarkers CurrentMarker { get; private set; }
    public IReadOnlyList<OverlayMarkers> PermanentMarkers => permaMarkers;
    public bool IsHiding { get; private set; }
    /// <summary>
    /// A short marker stays queued while its icon is up, so this turns true only after Advance has
    /// retired the last one.
    /// </summary>
    public bool IsEmpty => permaMarkers.Count + tempMarkers.Count == 0;

    public void AddTempMarker(OverlayMarkers marker, int ringFillNotches)
    {
        // Asked before the marker is queued: afterwards IsEmpty is false and the first icon would
        // not be set.
        if (IsEmpty)
            ShowFirst(marker, isShort: true);
        tempMarkers.Enqueue((marker, ringFillNotches));
    }

    public void AddPermanentMarker(OverlayMarkers marker)
    {
        if (IsEmpty)
            ShowFirst(marker, isShort: false);
        permaMarkers.Add(marker);
    }

    public void RemovePermanentMarker(OverlayMarkers marker)
    {
        if (!permaMarkers.Remove(marker))
            return;
        // Only the icon on show needs replacing. Short ones go first; if none waits, IsEmpty being
        // false means that permaMarkers[0] exists.
        if (IsEmpty)
            Hide();
        else if (marker == CurrentMarker && tempMarkers.TryPeek(out var next))
            SwitchTo(next, isShort: true);
        else if (marker == CurrentMarker)
            SwitchTo((permaMarkers[0], 0), isShort: false);
    }

    public void Hide() => IsHiding = true;

    protected override void OnUpdate()
    {
        if (!Unit.Exists())
            Hide();
        // The timer below runs only at full size, so shrinking and growing take nothing from an
        // icon's 1.5 seconds.
        size = Scalar.MoveTowards(size, IsHiding || switchingTo is not null ? 0 : 1, Time.Delta / PopSeconds);
        Zoom = Ease.OutBack(size);
        if (size == 0 && IsHiding)
            Destroy();
        else if (size == 0 && switchingTo is { } next)
        {
            (face.Icon, face.Notches, switchingTo) = (NotchedRing.IconOf(CurrentMarker), next.Notches, null);
            Caption(CurrentMarker, next.IsShort);
        }
        else if (size == 1 && (currentIconTimer -= Time.Delta) <= 0)
            Advance();
    }

    private void ShowFirst(OverlayMarkers marker, bool isShort)
    {
        (CurrentMarker, face.Icon, currentIconTimer) = (marker, NotchedRing.IconOf(marker), MarkerMinDuration);
        Caption(marker, isShort);
    }

    private void Caption(OverlayMarkers marker, bool isShort)
    {
        string? key = null;
        band.Active = isShort && Captions.TryGetValue(marker, out key);
        if (key is not null)
            (caption.Text, caption.Color) = (
                Texts.Get(key),
                marker is OverlayMarkers.Miss or OverlayMarkers.Defied ? Palette.Paper : Palette.Amber
            );
    }

    /// <summary>
    /// CurrentMarker names the incoming icon at once, while the face keeps the old one until the
    /// size reaches 0. Another call during the shrink replaces the pending switch.
    /// </summary>
    private void SwitchTo((OverlayMarkers Icon, int Notches) next, bool isShort) =>
        (CurrentMarker, switchingTo, currentIconTimer) = (next.Icon, (next.Notches, isShort), MarkerMinDuration);

    private void Advance()
    {
        // The head of the queue has had its turn only if it is the icon on show. Behind a lasting
        // icon it is still waiting and must stay.
        if (tempMarkers.TryPeek(out var shown) && shown.Icon == CurrentMarker)
            tempMarkers.Dequeue();
        if (tempMarkers.TryPeek(out var next))
            SwitchTo(next, isShort: true);
        else if (permaMarkers.Count == 0)
            Hide();
        else
            ShowNextLasting();
    }

    private void ShowNextLasting()
    {
        // A lone lasting marker keeps index 0 and needs no switch. Its timer stays spent, so
        // Advance runs at every update and a new short marker need not wait. The word is still
        // taken down, in case a short marker with the same icon has just ended.
        permanentMarkerIndex = (permanentMarkerIndex + 1) % permaMarkers.Count;
        if (permaMarkers[permanentMarkerIndex] != CurrentMarker)
            SwitchTo((permaMarkers[permanentMarkerIndex], 0), isShort: false);
        else
            band.Active = false;
    }
}
