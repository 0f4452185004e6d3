using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Quests.Events;

/// <summary>
/// A scripted event: somebody walks into the chief's shift and wants an answer. Unless it says otherwise, an event opens
/// with its messenger's question, is over at a no, and after a yes gets the day's hooks until it is done.
/// </summary>
public abstract class InYourFaceBase
{
    private Action<bool>? reportShown;

    public string Id { get; protected set; } = "";
    public int DayAccepted { get; protected set; }

    /// <summary>A finished event still gets the rest of today's hooks, and is dropped in the morning.</summary>
    public bool IsDone { get; protected set; }
    public List<bool> Choices { get; protected set; } = [];

    [NotSaved]
    public InYourFaceData Data { get; private set; } = null!;

    public string Title => TitlePhrase.ToString();

    protected virtual Phrase TitlePhrase => Said("TITLE");

    protected static IQuestRecords State => QuestRecords.InPlay;
    protected static EmployeeCollection Roster => State.Employees;
    protected static int Today => State.Day;

    protected int Answers => Choices.Count;
    protected int DaysSinceAccepted => Today - DayAccepted;
    protected string Messenger => Text("MESSENGER");
    protected Phrase MessengerPhrase => Said("MESSENGER");

    public void Initialize(InYourFaceData data) => (Data, Id) = (data, data.Id);

    public void OnDeserialization() => Data = InYourFaceDatabase.Instance[Id]!;

    /// <summary>
    /// The event's hour has come. The first time, the callback hears true if the event is to be kept, false if it must
    /// be tried again, and nothing if it is to be forgotten.
    /// </summary>
    public void OnMapUpdate(Action<bool>? callback)
    {
        reportShown = callback;
        if (Answers == 0)
            Begin();
        else
            Continue();
    }

    public virtual void InitializeNewDay() { }

    /// <summary>The place to queue whatever is to be said at roll call.</summary>
    public virtual void OnShiftScreen() { }

    /// <summary>The shift is starting.</summary>
    public virtual void OnMorningMessage() { }

    public virtual void OnSpecialCondition() { }

    public virtual void OnEndTheDay() { }

    public virtual void OnConcludeTheDay() { }

    protected static void After(float hours, Action action) =>
        TheDay.ShiftClock.ScheduleAction(State.HoursPassed + hours, action);

    protected static void ReceiveLoot(string lootId, string sender, Action? onClosed = null)
    {
        State.Loot.Add(lootId);
        GenericMessageWindow.Instance.ShowReceivedLoot(lootId, from: sender, callback: onClosed);
    }

    /// <summary>The event's hour, while nothing has been answered.</summary>
    protected virtual void Begin() => ShowConfirmationWindow(Messenger, Text("TEXT1"));

    /// <summary>The event's hour on each later day.</summary>
    protected virtual void Continue() { }

    /// <summary>A yes has been recorded, and its money moved.</summary>
    protected virtual void OnAccepted() { }

    protected virtual void OnRefused() => Finish();

    protected void Keep() => Callback.RunOnce(ref reportShown, true);

    protected void TryAgainSoon() => Callback.RunOnce(ref reportShown, false);

    protected void Finish() => IsDone = true;

    protected void Accept()
    {
        if (Answers == 0)
            DayAccepted = Today;
        Choices.Add(true);
        Keep();
        OnAccepted();
    }

    protected void Refuse()
    {
        Choices.Add(false);
        OnRefused();
    }

    /// <summary>Records an answer that moves no money by itself.</summary>
    protected void Answer(bool yes)
    {
        if (yes)
            Accept();
        else
            Refuse();
    }

    protected string Text(string name, params object[] arguments) => Texts.Format($"{Id}_{name}", arguments);

    protected Phrase Said(string name, params Phrase[] parts) => Phrase.Of($"{Id}_{name}", parts);

    /// <summary>What a yes to that question, counted from 0, brings in; a price is negative.</summary>
    protected int MoneyFor(int question) => Data.Choices.ElementAtOrDefault(question)?.MoneyYes ?? 0;

    /// <summary>Waits for somebody to be free, then lets him put the opening question.</summary>
    protected Employee? AskThroughOneOf(List<Employee> cops)
    {
        var cop = cops.GetRandomItem();
        if (cop is null)
            TryAgainSoon();
        else
            ShowConfirmationWindow(cop.FullName, Text("TEXT1"));
        return cop;
    }

    /// <summary>For a scene that has nobody to play it: tries again later, unless the shift is over.</summary>
    protected void Postpone(float hours, Action scene)
    {
        if (State.ShiftFinished)
            Finish();
        else
            After(hours, scene);
    }

    protected void ShowConfirmationWindow(string sender, string message, int picture = 1, bool acceptable = true)
    {
        var money = MoneyFor(Answers);
        ConfirmationWithImageWindow.Instance.Show(
            Title,
            sender,
            message,
            AssetCategory.InYourFace,
            PicturePath(picture),
            -money,
            Texts.Optional(Id + "_Yes"),
            Texts.Optional(Id + "_No"),
            yes =>
            {
                if (yes)
                    Book(money);
                Answer(yes);
            },
            acceptable
        );
    }

    protected void ShowWindow(string sender, string message, int picture, Action? onClosed = null) =>
        GenericMessageWindow.Instance.Show(
            Title,
            sender,
            message,
            AssetCategory.InYourFace,
            PicturePath(picture),
            callback: onClosed
        );

    /// <summary>A window whose message the chief keeps in the archive.</summary>
    protected void ShowArchivedWindow(Phrase sender, Phrase message, int picture, Action? onClosed = null) =>
        GenericMessageWindow.Instance.ShowAndArchive(
            MessageItemTypes.Generic,
            TitlePhrase,
            sender,
            message,
            AssetCategory.InYourFace,
            PicturePath(picture),
            callback: onClosed
        );

    /// <summary>Shows money that is on no account book. Paying it is the caller's business.</summary>
    protected void ShowEnvelope(int money) =>
        MoneyRecievedWindow.Instance.Show(
            Title,
            Messenger,
            Texts.Format("MoneyRecievedMessage", GameUtilities.FormatMoney(money)),
            AssetCategory.Messages,
            "IllegalMoney",
            money,
            "Illegal Money"
        );

    protected void ReceiveMoney(int money)
    {
        State.Chief.EarnMoney(money);
        ShowEnvelope(money);
    }

    protected void PostCard(string sender, Action onRead) =>
        MessageList.AddNewMessage(Title, sender, MessageItemTypes.Generic, onRead);

    /// <summary>A cop has the last word at roll call; what it leads to happens once he has been heard.</summary>
    protected void FinishAtRollCall(Employee cop, string message, Action? consequence = null) =>
        cop.SayAtRollCall(
            message,
            () =>
            {
                consequence?.Invoke();
                Finish();
            }
        );

    protected string PicturePath(int picture) => InYourFaceDatabase.GetImagePath(Id, picture);

    private static void Book(int money)
    {
        if (money >= 0)
            State.Chief.EarnMoney(money);
        else
            State.Chief.SpendMoney(-money);
    }
}
