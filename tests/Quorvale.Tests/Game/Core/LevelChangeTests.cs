using Quorvale.Game.App.Storage;

namespace Quorvale.Tests.Game.Core;

public sealed class LevelChangeTests : GameTest
{
    private int activations;

    public LevelChangeTests() => Game.OpenDay(2);

    [Fact]
    public void ASecondChangeIsRefusedWhileTheFirstFades()
    {
        GameLevelManager.LoadLevel(Stage.Name, checkpoint: false, () => activations++);
        GameLevelManager.LoadLevel(Stage.Name, checkpoint: false, () => activations += 10);

        ExpectError("Still loading a scene");
        StepUntil(() => !GameLevelManager.IsLoading);
        Assert.Equal(1, activations);
    }

    [Theory]
    [InlineData("Retry", true)]
    [InlineData("ContinueWithoutSave", false)]
    public void AFailedCheckpointHoldsTheChangeUntilThePlayerDecides(string choice, bool isSaved)
    {
        Game.Files.IsBroken = true;
        GameLevelManager.LoadLevel(Stage.Name, checkpoint: true, () => activations++);
        Game.WaitFor<FullScreenMessageWindow>();
        Assert.Equal(0, activations);

        Game.Files.IsBroken = false;
        Hands.Press(Texts.Get(choice));
        StepUntil(() => activations == 1);

        Assert.Single(GameManager.GameSave.FinishedDays);
        Assert.Equal(isSaved, Game.Files.Read(StandardStorageService.ProgressFile) is not null);
    }
}
