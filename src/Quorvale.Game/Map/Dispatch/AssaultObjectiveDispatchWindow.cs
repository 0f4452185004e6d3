namespace Quorvale.Game.Map.Dispatch;

/// <summary>The objective has the last word, and may put a question to the chief before it lets the squad go.</summary>
public sealed class AssaultObjectiveDispatchWindow : DispatchWindowSingletone<AssaultObjectiveDispatchWindow>
{
    protected override bool ShouldBeSent() => Assignment!.LetsTheSquadGo(Send, Resources);
}
