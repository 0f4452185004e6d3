using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;

namespace Quorvale.Game.Map.Dispatch;

/// <summary>
/// The folder in which the chief puts a squad together for one call. Each kind of call has its own subclass, which says
/// how strong the squad must be and whether it agrees to go.
/// </summary>
public abstract class DispatchWindow : BaseDispatchWindow, ICardHolder
{
    public const string SentFlag = "Sent";

    protected DispatchWindow() => Layer = WindowsLayers.Dispatch;

    /// <summary>Set from the moment it starts to open until it has completely closed.</summary>
    public static DispatchWindow? CurrentDispatch => (DispatchWindow?)Current;

    /// <summary>None while the window is closed.</summary>
    public Assignment? Assignment { get; private set; }

    /// <summary>Who is in the slots, in their order.</summary>
    public List<Resource> Resources { get; } = [];

    public int CurrentPoints { get; private set; }

    public bool Sent { get; private set; }

    /// <summary>The call has to be answered, so there is no closing the window without a squad.</summary>
    public bool ForcedMission { get; private set; }

    public DispatchFolder Folder { get; internal set; } = null!;

    public IReadOnlyList<ResourceSlot> Slots => Folder.Slots;

    float ICardHolder.CoversStripEnd => Folder.Size.X + Space.Gap;

    /// <summary>Whether the squad is strong enough.</summary>
    protected virtual bool CanSend => true;

    private IEnumerable<ResourceSlot> SlotsInUse => Slots.Where(slot => slot is { IsSlotEnabled: true, Active: true });

    public void Show(Assignment assignment, bool forced = false)
    {
        if (IsOpen)
        {
            if (assignment != Assignment)
                ChangeAssignment(assignment);
            return;
        }

        (Assignment, ForcedMission, Sent) = (assignment, forced, false);
        Open();
        Animator.SetBool(SentFlag, false);
        Initialize(assignment);
    }

    public void ChangeAssignment(Assignment assignment)
    {
        PutBackAllCards();
        Assignment = assignment;
        Initialize(assignment);
    }

    public override void Open()
    {
        Current = this;
        base.Open();
    }

    public override void Close()
    {
        // Only the close that is accepted hands the squad over; another may come while the folder slides away.
        if (Sent && CompletelyOpen)
            Assignment?.SendOfficers(Resources);
        base.Close();
    }

    public void Send()
    {
        if (
            !CompletelyOpen
            || Assignment is null
            || Objects(new Squad(Resources).FindObjection(Assignment))
            || !ShouldBeSent()
        )
            return;

        Sent = true;
        Animator.SetBool(SentFlag, true);
        Close();
        MapSoundManager.OnCopsDeparted();
    }

    public bool AddResource(ResourceCard card) => CompletelyOpen && Slots.TryPut(card);

    public void RemoveResource(ResourceCard card) => Slots.FirstOrDefault(slot => slot.Card == card)?.ReturnCard();

    public void RemoveLastCard() => Slots.LastOrDefault(slot => slot.Card is not null)?.ReturnCard();

    public void PutBackAllCards()
    {
        foreach (var slot in Slots)
            slot.ReturnCard();
    }

    public bool CanAcceptCard(ResourceCard card) =>
        card.Resource is not Employee { IsReservedForAssult: true } && Slots.Any(slot => slot.CanAccept(card));

    public ResourceSlot? GetFirstSlot(ResourceTypes type) => Slots.FirstOrDefault(slot => slot.SlotType == type);

    /// <summary>Sets the window up for a call: when it opens, and when it changes to another call.</summary>
    protected virtual void OnInitialize(Assignment call) { }

    protected virtual void OnCardsChanged() { }

    /// <summary>Asked when nobody's character objects. False keeps the squad in its slots.</summary>
    protected virtual bool ShouldBeSent() => true;

    /// <summary>Lets the cops have their say, if they have one, and tells whether they had.</summary>
    protected bool Objects(Objection? objection)
    {
        if (objection is null)
            return false;

        EmployeeMessageWindow.Instance.Show(
            objection.Speakers,
            objection.Message,
            zoomAnimation: true,
            EmployeeFireOptions.Refuse,
            OnObjectionHeard
        );
        return true;
    }

    protected override void OnCreate()
    {
        foreach (var slot in Slots)
            slot.OnCardChanged += OnCardsChangedInternal;
        base.OnCreate();
    }

    protected override void OnOpen()
    {
        var roster = MapRecords.InPlay.Employees;
        if (!ForcedMission || roster.CurrentShift.Exists(IsReadyToGo))
            return;

        if (roster.Employees.Find(cop => cop is { IsHealthy: true, IsFired: false, Stats.IsLoyal: true }) is { } spare)
            roster.ForceBringCopToWork(spare);
    }

    protected override void OnClose()
    {
        if (CurrentDispatch == this)
            Current = null;
        PutBackAllCards();
        Assignment = null;
    }

    private static bool IsReadyToGo(Employee cop) =>
        cop
            is {
                Stats.IsLoyal: true,
                InvestigationAction: InvestigationActions.None,
                Injured: false,
                IsOnAMission: false
            };

    private void Initialize(Assignment call)
    {
        Folder.Fill(call);
        Folder.CloseButton?.Active = !ForcedMission && MapRecords.InPlay.Day != CampaignCalendar.PrologueDay;
        OnInitialize(call);
        OnCardsChangedInternal();
    }

    private void OnCardsChangedInternal()
    {
        Resources.Clear();
        Resources.AddRange(Slots.Where(slot => slot.IsSlotEnabled).Resources());
        CurrentPoints = new Squad(Resources).Points;
        OnCardsChanged();

        Folder.RemoveHint.Visible = Resources.Count > 0 && MapRecords.InPlay.Day != CampaignCalendar.PrologueDay;
        Folder.SendButton.Interactable =
            SlotsInUse.Any(slot => slot is { SlotType: ResourceTypes.Officer, Card: not null })
            && !SlotsInUse.Any(slot => slot is { IsMandatory: true, Card: null })
            && CanSend;
    }

    protected void OnObjectionHeard(bool wasAnyoneFired)
    {
        if (wasAnyoneFired && !ForcedMission)
            Close();
    }
}

/// <summary>A dispatch window that the map has one of, made on first use.</summary>
public abstract class DispatchWindowSingletone<T> : DispatchWindow
    where T : DispatchWindowSingletone<T>
{
    public static T Instance => WindowLoadable<T>.Current.Instance;

    public static bool IsLoaded => WindowLoadable<T>.Current.IsLoaded;

    public static void PreloadWindow() => WindowLoadable<T>.Current.Preload();
}
