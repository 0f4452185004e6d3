using Quorvale.Game.Data;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>A dowser offers to solve the cases that are piling up. He is no help at all.</summary>
[SavedAs("IYF0006")]
public sealed class InYourFaceMission6 : InYourFaceBase
{
    protected override void Continue() => Begin();

    protected override void OnAccepted() => ShowWindow(Messenger, Text("YES1"), picture: 2, Finish);
}
