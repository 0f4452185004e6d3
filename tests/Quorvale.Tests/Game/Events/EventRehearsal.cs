/*
 * Rehearses one event over several days and returns a single line that tells what was seen and
 * what changed. Play sets up a small roster, then takes each day through a morning, a shift and a
 * save that is loaded again. AnswerUntil deals with the windows on the way: it notes the known
 * texts in today and takes a letter from answersLeft for each question. Ledger is read before and
 * after, and the differences form the part behind the bar. The answers are used up and the cast is
 * filled during a run, so an instance serves for one Play.
 */
using System.Text.RegularExpressions;
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Game.Core;
using Quorvale.Game.Core.UI;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Quests.Events;
using Quorvale.Game.Quests.Events.UI;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.Game.Events;

/// <summary>
/// Plays one event with four men and two women in a town where nothing else happens, saving and loading each night.
/// The answers are a letter each: y, n, or the number of a choice.
/// </summary>
internal sealed class EventRehearsal(HeadlessGame game, string id, string answers)
{
    private const float HoursPerTick = 0.25f;

    /// <summary>
    /// Endings of text keys, joined to the event's id as in IYF0001_TEXT1. Texts found in the same
    /// window are reported in the order of this list.
    /// </summary>
    private static readonly string[] TextNames =
        "TEXT1 TEXT2 TEXT2_1 TEXT2_2 TEXT2_3 TEXT3 TEXT4 YES1 YES1_1 YES1_2 YES1_SOBER YES2 YES3 YES4 NO1 NO2".Split(
            ' '
        );

    private readonly Queue<char> answersLeft = new(answers);
    private readonly AutoPlayer player = new(game);
    private readonly List<string> today = [];
    /// <summary>
    /// Ids rather than officers, because the state is loaded anew each night and they must be
    /// looked up in the current roster.
    /// </summary>
    private readonly List<string> cast = [];

    private static GameState State => GameManager.State;
    private static InYourFaceManager Events => State.InYourFaceMissions;
    private static EmployeeCollection Roster => State.Employees;

    private IEnumerable<Employee> Cast => cast.Select(cop => Roster[cop]!);

    /// <summary>
    /// IYF0021 runs on into two further events, so their texts are reported with it and SetTheStage
    /// leaves them free to open.
    /// </summary>
    private string[] Ids => id == "IYF0021" ? [id, "IYF0022", "IYF0023"] : [id];

    /// <summary>What was said and suffered on each day, and after a bar what has changed for good.</summary>
    public string Play(int days, Action? arrange, Action? onSecondDay)
    {
        SetTheStage();
        arrange?.Invoke();
        // Taken after the arrangement, so what a test hands out beforehand does not count as a
        // change: three beers given and drunk show as loot -3.
        var before = Ledger();
        List<string> diary = [];
        for (var day = 0; day < days; day++)
        {
            PlayTheMorning();
            Events.StartTheDay();
            if (day == 1)
                onSecondDay?.Invoke();
            PlayTheShift();
            // An empty day becomes a dash, which keeps later days in their places; the dashes at
            // the end are trimmed off below.
            diary.Add(today.Count == 0 ? "-" : string.Join(' ', today));
            today.Clear();
            SaveAndLoad();
        }

        // A letter left over means that the event asked fewer questions than expected. One too few
        // makes Dequeue throw.
        Assert.Empty(answersLeft);
        // The pairing goes by position, so Ledger must return its entries in the same order each
        // time.
        var changes = Ledger()
            .Zip(before, (now, then) => (now.Name, By: now.Value - then.Value))
            .Where(change => change.By != 0);
        var story = string.Join(" / ", diary).TrimEnd(' ', '/', '-');
        return $"{story} | {string.Join(", ", changes.Select(change => $"{change.Name} {change.By:+0;-0}"))}".Trim();
    }

    private static void SaveAndLoad()
    {
        Events.EndTheDay();
        DayManager.ClearSchedule();
        State.ConcludeTheDay();
        // The day must be concluded before it is copied, so that the copy to be loaded holds the
        // finished day.
        GameManager.GameSave.FinishedDays.Add(State.GetDeepCopy());
        GameManager.LoadGame(GameManager.LastFinishedDay);
    }

    private static void Silence()
    {
        MorningBusiness.CleanUp();
        DayManager.ClearSchedule();
        TakeCards();
    }

    private static List<ScheduledMessage> TakeCards()
    {
        var tray = World.Get<MessageList.MessageTray>();
        // Copied into a new list first, so emptying the tray does not empty the result.
        List<ScheduledMessage> cards = [.. tray.HeldBack, .. tray.Scheduled];
        tray.HeldBack.Clear();
        tray.Scheduled.Clear();
        return cards;
    }

    private void SetTheStage()
    {
        // The other events lose their day here and are marked as opened below, which keeps them
        // out of the rehearsal. An event without a day of its own is played from the eve of day
        // 24.
        var row = InYourFaceDatabase.Instance[id]!;
        foreach (var other in InYourFaceDatabase.Instance.Items.Where(other => other != row))
            other.Day = 0;
        GameManager.JumpToEveOf(row.Day > 0 ? row.Day : 24);
        Events.OpenedMissions.AddRange(InYourFaceManager.Ids.Except(Ids));
        State.Jack.Money = 5000;
        State.Inventory.Items.Clear();
        Roster.SavedEmployees.Clear();
        Hire(3, GenderTypes.Male, AgeGroups.Young);
        Hire(1, GenderTypes.Male, AgeGroups.Old);
        Hire(2, GenderTypes.Female, AgeGroups.Young);
    }

    private void Hire(int count, GenderTypes gender, AgeGroups age)
    {
        var rows = EmployeeDatabase.Instance.Items.Where(row =>
            row.Gender == gender && row.Age == age && row.CharacterPreset == 0
        );
        // Equal starting values make the sums in Ledger depend on the event and not on the rows
        // chosen.
        foreach (var cop in rows.Take(count).Select(row => new Employee(row.Id)))
        {
            (cop.Stats.Happiness, cop.Stats.Energy, cop.Stats.Speed, cop.Stats.Negotiation) = (6, 5, 1, 1);
            Roster.SavedEmployees.Add(cop);
            cast.Add(cop.Id);
        }
    }

    private void PlayTheMorning()
    {
        State.Day++;
        State.SetDayTimeParams();
        Roster.InitializeNewDay(prologueResumed: false, PercyBrother.ComeBack);
        // Takes out anyone the new day has brought in, so the roster stays with the hired cast.
        Roster.SavedEmployees.RemoveAll(cop => !cast.Contains(cop.Id));
        Roster.ClearTodayOnlyCops();
        Roster.Employees.FindAll(cop => !cop.Injured).ForEach(Roster.AddToCurrentShiftInstantly);
        // Comes after the roster's new day and before the events' one, so that other business is
        // dropped and the event's own is kept.
        Silence();

        Events.InitializeNewDay();
        var isOver = false;
        Scene.Find<MapWindowManager>()!.StartRoutine(RollCall());
        AnswerUntil(() => isOver);

        IEnumerable<Wait> RollCall()
        {
            yield return Wait.For(ShiftStartScreen.GoThroughBusiness());
            isOver = true;
        }
    }

    private void PlayTheShift()
    {
        do
        {
            State.UpdateDay(GameUtilities.GameHoursToSeconds(HoursPerTick));
            // Officers on a call get a full hour for each quarter of an hour on the clock, so they
            // return sooner. The list is copied because an update may change it.
            foreach (var errand in DayManager.AssignmentsOnTheMap.Where(call => call.OfficersSent).ToList())
                errand.Update(GameUtilities.GameHoursToSeconds(1));
            while (NextBusiness() is { } business)
            {
                business();
                AnswerUntil(() => !WindowManager.AnyWindowOpen);
            }
        } while (!State.ShiftFinished);

        Note("absent", Roster.AbsentEmployees.Count);
        Note("away", Roster.CurrentShift.Count(cop => cop.IsStayingOnCall));
        Note("drunk", Roster.CurrentShift.Count(cop => cop.Stats.IsDrunk));
        Note("ill", Roster.CurrentShift.Count(cop => cop.FatigueMultiplier == 2));
        Note("calls", DayManager.AssignmentsOnTheMap.Count(call => !call.OfficersSent));
        Note("stock", State.Inventory.Items.Count);
        // This figure is a price and not a count, so it reads grenade:2000 for as long as the
        // shift shop cannot supply grenades.
        if (State.Inventory.UnavailableInShiftShop.Contains(TacticsItems.StunGrenade))
            Note("grenade", State.Merchants.Merchants[0].GetItemBuyPrice(TacticsItems.StunGrenade));
    }

    /// <summary>
    /// Due actions go first. Once there are none the tray is emptied, and cards with a title other
    /// than this event's are thrown away with it.
    /// </summary>
    private Action? NextBusiness() =>
        World.Get<DaySchedule>().TakeDueAction()
        ?? TakeCards().Find(card => card.Title == Texts.Get(id + "_TITLE"))?.ClickCallback;

    private void Note(string what, int count)
    {
        if (count > 0)
            today.Add($"{what}:{count}");
    }

    private void AnswerUntil(Func<bool> goal)
    {
        for (; ; )
        {
            game.WaitUntil(() => goal() || WindowManager.FocusHolder is BaseWindow { HasFocus: true });
            if (goal())
                return;

            var window = (BaseWindow)WindowManager.FocusHolder!;
            NoteWhatIsSaid(window);
            // A window without a question gets no press here and is left to the automatic player.
            // Waiting until the window has closed keeps it from being noted twice.
            if (ButtonFor(window) is { } button)
                game.Hands.Press(button);
            player.PlayUntil(() => !window.CompletelyOpen);
            game.WaitUntil(() => !window.Closing);
        }
    }

    private KeyButton? ButtonFor(BaseWindow window) =>
        window switch
        {
            ConfirmationWithImageWindow offer => YesOrNo(offer.YesButton, offer.NoButton),
            EmployeeConfirmationWindow plea => YesOrNo(plea.Answers.Yes, plea.Answers.No),
            GenericWithChoicesWindow choices => choices.Buttons[answersLeft.Dequeue() - '1'],
            _ => null,
        };

    private KeyButton YesOrNo(KeyButton yes, KeyButton no)
    {
        // Only noted: the question still uses up its letter, so the answers must have one for it.
        if (!yes.Interactable)
            today.Add("cannot");
        return answersLeft.Dequeue() == 'y' ? yes : no;
    }

    private void NoteWhatIsSaid(BaseWindow window)
    {
        var shown = window.AllBelow<Label>().Select(label => label.Text).ToList();
        today.AddRange(TextNames.Where(name => Ids.Any(each => IsShown(Texts.Optional($"{each}_{name}")))));

        // A text may hold places for values, so its longest fixed piece is looked for: "Give {0}
        // to the man" is found by " to the man". An absent text is empty and never counts as
        // shown.
        bool IsShown(string text) =>
            text != ""
            && Regex.Split(text, @"\{\d\}").MaxBy(piece => piece.Length) is { } wording
            && shown.Exists(label => label.Contains(wording));
    }

    /// <summary>
    /// Yes-or-no facts are given as 1 or 0, so that a change shows as +1 or -1 like the other
    /// entries.
    /// </summary>
    private (string Name, int Value)[] Ledger() =>
        [
            ("money", State.Jack.Money),
            ("loot", State.Loot.Count),
            ("mood", Cast.Sum(cop => cop.Stats.Happiness)),
            ("energy", Cast.Sum(cop => cop.Stats.Energy)),
            ("skill", Cast.Sum(cop => cop.Stats.CharacteristicsSum)),
            ("injured", Cast.Count(cop => cop.Injured)),
            ("dead", Cast.Count(cop => cop.IsDead)),
            ("fired", Cast.Count(cop => cop.IsFired)),
            ("bald tires", Roster.IsUsingBadTires ? 1 : 0),
            ("lunch", State.Jack.IsFoodDeliveryAvailable ? 1 : 0),
            ("gangs", State.Gangs.OpenGangs.Count()),
            ("running", Events.Missions.Count(mission => !mission.IsDone)),
        ];
}
