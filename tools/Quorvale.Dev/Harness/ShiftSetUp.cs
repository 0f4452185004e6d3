using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Map;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Map.UI;
using Quorvale.Game.Staff;
using Quorvale.Game.UI;

namespace Quorvale.Dev.Harness;

/// <summary>
/// A call of any kind that needs no table row, and is settled as soon as its squad has done the work. Its words are
/// the game's own texts, so that it reads in the language in play.
/// </summary>
public sealed class SampleCall : TimedAssignment
{
    private readonly CallKinds kind;

    public SampleCall(CallKinds kind = CallKinds.Crime, string place = "LOCATION0010", float seconds = 60) =>
        (this.kind, Id, Location, RemainingTime) = (kind, "SAMPLE", new Location(place), seconds);

    /// <summary>The call code whose words, as a crime gives them, are its title.</summary>
    public string Code { get; init; } = "5-53";

    /// <summary>The text that names it instead, as a job, a favour or a case is named.</summary>
    public string? NameKey { get; init; }

    public string DescriptionKey { get; init; } = "CRIME0303_DESC";
    public int Points { get; init; }
    public int SquadsSent { get; private set; }

    public override CallKinds Kind => kind;
    public override int Professionalism => Points;
    public override string Title => NameKey is { } key ? Texts.Get(key) : TitleOf(Code);
    public override string Description => Texts.Get(DescriptionKey);

    /// <summary>A crime's title, as the call list gives it.</summary>
    public static string TitleOf(string code) => Punctuation.Aside(Texts.Get(code), code);

    protected override bool CanDieOnTheRoad(Resource resource) => false;

    protected override void OnOfficersSent() => SquadsSent++;

    protected override void OnOfficersArrived() => FinishCall();
}

public static class ShiftSetUp
{
    /// <summary>Opens the map in mid-shift, as after a battle: cards dealt, tutorials seen, and nothing scheduled.</summary>
    public static MapUIManager OpenQuietShift(this HeadlessGame game, int day = 6, float hoursPassed = 0)
    {
        game.OpenDay(day);
        foreach (var flag in typeof(TutorialSettings).GetProperties())
            flag.SetValue(GameSettings.Current.Tutorial, true);
        GameManager.StartTheDay();
        GameManager.State.UpdateDay(GameUtilities.GameHoursToSeconds(hoursPassed));
        DayManager.ClearSchedule();

        game.OpenLevel(LevelNames.Map);
        var map = Singleton<MapUIManager>.Required;
        game.WaitUntil(() => map.TopPanel.IsVisible);
        game.Wait(Animations.Slow);
        return map;
    }

    public static T AddCall<T>(this HeadlessGame game, T call)
        where T : Assignment
    {
        DayManager.AddAssignmentInstanly(call);
        game.Step();
        return call;
    }

    /// <summary>Lists the call, and opens its window without anybody's hands.</summary>
    public static DispatchWindow OpenDispatch(this HeadlessGame game, Assignment call, bool forced = false)
    {
        CityMap.ShowDispatchWindow(game.AddCall(call), forced);
        return game.WaitFor<DispatchWindow>();
    }
}
