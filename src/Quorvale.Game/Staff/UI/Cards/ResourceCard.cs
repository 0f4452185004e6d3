using Quorvale.Game.Art;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Staff.UI;

/// <summary>A cop or the sniper as a card that goes between a strip and the slots of a window.</summary>
public sealed partial class ResourceCard : Button
{
    public const float Pitch = 144;

    private const float ResizeSpeed = 14;

    // A card lower than whole shares the strip with another row, so its light bar must keep off the row above.
    private const float SirenDrop = 2;

    private readonly CardMotion motion = new();
    private readonly TravelOverlay travel = new() { Visible = false };
    private readonly SirenAnimation siren = new();
    private readonly Widget? infoButton;
    private Vector2 size = Space.Card;
    private bool wasLoyal;

    public ResourceCard(Resource resource, CardList list)
    {
        (Resource, List, Name) = (resource, list, $"Card {resource}");
        (FixedSize, Anchor) = (Space.Card, Anchor.Center);
        Add(motion);
        if (resource is Employee cop)
        {
            EmployeeCard = motion.Add(EmployeeCard.Of(cop));
            Tooltip = AddComponent(new EmployeeCardTooltipActivator(EmployeeCard));
            wasLoyal = cop.Stats.IsLoyal;
        }
        else
        {
            SniperCard = motion.Add(new SniperCard());
            SniperCard.Initialize();
        }
        motion.Add(travel);
        motion.Add(siren);
        motion.Add(new Sketch(PaintMarks));
        infoButton = EmployeeCard is null ? null : motion.Add(new InfoCorner(ShowInfo));
        AddComponent(new ButtonClickSound { ClickSound = null });
    }

    public Resource Resource { get; }
    public ResourceTypes SlotType => Resource.Type;
    public EmployeeCard? EmployeeCard { get; }
    public SniperCard? SniperCard { get; }
    public EmployeeCardTooltipActivator? Tooltip { get; }

    /// <summary>The strip it belongs to, also while it lies in a slot.</summary>
    public CardList List { get; internal set; }

    public bool ShowTimerAndSiren { get; set; }
    public float ShownTimer => travel.Timer;
    public bool IsSirenOn => siren.IsVisible;
    public Vector2 TargetSize { get; private set; } = Space.Card;
    public float NarrowestWidth => Face.NarrowestWidth;

    private bool IsInList => Parent == List.List;

    // Struck off the strip while it sinks out of it, it gives its room to the cards that stay.
    private bool IsLeaving => !List.Cards.Contains(this);
    private CardFace Face => (CardFace?)EmployeeCard ?? SniperCard!;
    private bool IsDead => Resource is Employee { IsDead: true };

    public void CheckForChanges()
    {
        EmployeeCard?.CheckForChanges();
        SniperCard?.CheckForChanges();
        if (EmployeeCard is { } face && face.Employee.Stats.IsLoyal != wasLoyal)
        {
            wasLoyal = !wasLoyal;
            motion.TurnOver(face.UpdatePortrait);
        }

        if (Resource.ShouldBeRemoved && List is MapCardList strip)
            strip.RemoveCopCard(Resource);
    }

    public void ShowInfo()
    {
        if (Resource is Employee cop && !IsDragged)
            EmployeeInfoWindow.Instance.Show(cop);
    }

    public void PutBackToList(bool withAnimation)
    {
        List.PutBack(this, withAnimation);
        SoundEffectManager.PlaySound("UICardPut");
    }

    /// <summary>It grows from no width, pushing its neighbours apart.</summary>
    public void OnAddedToList() => Footprint = 0;

    /// <summary>Its size in the strip. Anywhere else it is whole.</summary>
    public void SetListElementSize(Vector2 inStrip) => TargetSize = inStrip;

    public void Enter()
    {
        motion.Enter();
        SoundEffectManager.PlaySound("UICardEnter");
    }

    public void Exit(Action? callback)
    {
        motion.Exit(callback);
        SoundEffectManager.PlaySound("UICardExit");
    }

    public void StartZipMoving() => motion.Lean();

    public void StopZipMoving() => motion.Brake();

    internal void LeaveList() => List.RemoveCard(this);

    protected override void OnUpdate()
    {
        if (
            IsSelected
            && EmployeeCard is not null
            && IsInteractable
            && InputManager.TakeButtonDown(InputActions.Tooltip)
        )
            ShowInfo();
        if (ShowTimerAndSiren)
            ShowTravel();
    }

    protected override void OnLateUpdate()
    {
        float blend = ResizeSpeed * Time.UnscaledDelta;
        Footprint = IsInList ? CardMotion.Settle(Footprint, IsLeaving ? 0 : 1, blend) : 1;
        Resize(IsInList ? TargetSize : Space.Card, blend);
        motion.IsLifted = IsHighlighted && IsInList;
        infoButton?.Active = !IsDragged && (IsHovered || InputManager.CurrentDevice == InputDevices.TouchScreen);
    }

    private void Resize(Vector2 wanted, float blend)
    {
        if (size == wanted)
            return;

        // It grows smoothly but shrinks at once, so that it never takes more room than the strip has for it.
        size = Vector2.Distance(size, wanted) < 1 ? wanted : Vector2.Min(Vector2.Lerp(size, wanted, blend), wanted);
        FixedSize = size;
        Face.Resize(size);
        travel.Fit(Face);
        siren.Offset = new Vector2(0, size.Y < Space.Card.Y ? -SirenDrop : 0);
    }

    private void ShowTravel()
    {
        float timer = Resource switch
        {
            Employee { IsDead: true } => 0,
            Employee { IsReservedForAssult: true } or Employee { InvestigationAction: not InvestigationActions.None } =>
                1,
            _ => Resource.TravelTimer,
        };
        if (timer == 0 && travel.Visible && ShownTimer > 0 && !IsDead)
            motion.Jump();

        travel.Show(Resource, timer);
        siren.IsVisible = Resource is { TravelTimer: > 0, IsStayingOnCall: false, IsGoingBack: false } && !IsDead;
    }

    private void PaintMarks(Painter painter)
    {
        if (!Interactable)
            painter.Fill(painter.Rect, Palette.Night.WithAlpha(0.62f), Space.Corner);

        if (IsHighlighted)
            painter.Outline(painter.Rect.Inset(-2), Palette.Amber, 5, Space.Corner);
    }

    /// <summary>Not a control of its own: keys and gamepads have an action for it.</summary>
    private sealed class InfoCorner : Box, IClickHandler
    {
        private readonly Action open;

        public InfoCorner(Action open)
            : base(Palette.Ink)
        {
            (this.open, Floating, Anchor, Active) = (open, true, Anchor.TopRight, false);
            (Padding, CornerRadius) = (6, Space.Corner);
            Add(new Icon("info", Space.SmallIcon) { Color = Palette.Amber });
        }

        public void OnPointerClick(PointerEvent pointer) => open();
    }
}
