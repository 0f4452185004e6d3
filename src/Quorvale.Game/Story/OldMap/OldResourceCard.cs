/*
 * Defines the kinds of resource and the card that stands for one of them, which lies in the row,
 * in a slot of the form or, while dragged, in front of the windows. A click offers it to the form
 * or brings it back, and a drag carries it by hand. These moves go through MoveTo, which
 * straightens the card and clears StartingParent, the mark of a drag. OnLateUpdate then shows the
 * state that others set through Sent and TravelTime.
 */
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Story.OldMap;

public enum OldResourceTypes
{
    Officer,
    Swat,
    PaddyWagon,
}

/// <summary>Somebody who was on duty that day. A click or a drag takes the card between the row and the form.</summary>
public sealed class OldResourceCard : FramedButton, IDragHandler
{
    public static readonly Vector2 CardSize = new(120, 180);

    /// <summary>
    /// A highlighted card in the row grows from 120 to 130 units wide, a factor of about 1.083.
    /// </summary>
    private const float MaxSize = 130 / 120f;
    private const float ResizeSpeed = 10;
    private const float DragTilt = -7;
    private const float MostShade = 0.5f;
    private const float ShadeSpeed = 2;

    private readonly OldMapCardList row;
    private readonly CardMotion motion;
    private readonly SirenAnimation siren = new();
    private readonly Box shade = new(VillageMap.Sepia.WithAlpha(0.6f)) { Alpha = 0 };
    private readonly Image timerOverlay = new()
    {
        Color = VillageMap.Sepia.WithAlpha(0.4f),
        FillMode = FillMode.Clockwise,
        Fill = 0,
    };

    public OldResourceCard(OldMapCardList row, OldResourceTypes type, Widget face)
    {
        (this.row, ResourceType, SortOrder) = (row, type, row.List.Children.Count);
        (FixedSize, Anchor) = (CardSize, Anchor.Center);
        motion = Add(new CardMotion { Children = [face, shade, timerOverlay, siren] });
    }

    public OldResourceTypes ResourceType { get; }
    /// <summary>
    /// PutBack counts the lower numbers in the row to find the index: with 0, 2 and 5 lying there,
    /// card 3 goes to index 2.
    /// </summary>
    public int SortOrder { get; }

    /// <summary>Where the card was picked up, for as long as it is held.</summary>
    public SceneObject? StartingParent { get; private set; }

    public bool IsDragged => StartingParent is not null;
    public bool IsOnCardSlot => Parent is OldResourceSlot;
    public bool Sent { get; set; }
    public float TravelTime { get; set; }

    public void PutBackToList(bool withAnimation)
    {
        row.PutBack(this);
        // Must follow PutBack, whose MoveTo sets Footprint to 1. From 0 the card grows back in
        // OnLateUpdate.
        Footprint = 0;
        if (!withAnimation)
            return;

        motion.Enter();
        SoundEffectManager.PlaySound("UICardEnter");
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!pointer.IsPrimary)
            return;

        // Read before MoveTo, which changes Parent and clears StartingParent; for the same reason
        // the origin and the tilt are set after it.
        var origin = Parent;
        MoveTo(MapWindowManager.FrontOf(this));
        (StartingParent, Angle) = (origin, DragTilt);
        SoundEffectManager.PlaySound("UICardPick");
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDragged)
            CanvasPosition = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!pointer.IsPrimary)
            return;

        SoundEffectManager.PlaySound("UICardPut");
        // A MoveTo during the drag has already cleared StartingParent and given the card its
        // place.
        if (!IsDragged)
            return;

        // The row comes first if the pointer is over it, then the slot the card came from if that
        // is still shown and empty, and failing both the row again, with the animation.
        if (pointer.Hit?.IsWithin(row.Object) == true)
            PutBackToList(withAnimation: false);
        else if (StartingParent is OldResourceSlot { IsActiveInHierarchy: true, Card: null } origin)
            origin.PutCard(this);
        else
            PutBackToList(withAnimation: true);
    }

    /// <summary>Lays the card down squarely, which also ends a drag.</summary>
    internal void MoveTo(Widget holder)
    {
        SetParent(holder);
        (StartingParent, Offset, Angle, Footprint) = (null, Vector2.Zero, 0, 1);
    }

    protected override void OnClicked()
    {
        if (IsOnCardSlot)
            PutBackToList(withAnimation: true);
        else if (row.Offer(this))
            SoundEffectManager.PlaySound("UICardPut");
    }

    protected override void OnLateUpdate()
    {
        (timerOverlay.Fill, siren.IsVisible) = (TravelTime, Sent);
        // At 2 per second the shade reaches 0.5 in a quarter of a second.
        shade.Alpha = Scalar.MoveTowards(shade.Alpha, TravelTime > 0 ? MostShade : 0, ShadeSpeed * Time.Delta);
        var size = IsHighlighted && Parent == row.List ? MaxSize : 1;
        Footprint = CardMotion.Settle(Footprint, size, ResizeSpeed * Time.UnscaledDelta);
    }
}
