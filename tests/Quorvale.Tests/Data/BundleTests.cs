using Quorvale.Engine.Audio;
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Tests.Data;

public class BundleTests : WorldTest
{
    [Fact]
    public void NamesIgnoreCaseAndCannotLeaveTheirBundle()
    {
        Assert.Same(Icons.Get("close"), AssetCategory.UI.LoadPicture("Icons/CLOSE"));
        Assert.Null(GameAssetBundleManager.Find<Picture>(AssetCategory.Loots, "../ui/icons/close"));
        Assert.True(GameAssetBundleManager.AssetBundleExists("UI"));
        Assert.False(GameAssetBundleManager.AssetBundleExists(".."));
    }

    [Fact]
    public void WhatIsMissingOrCorruptIsAFaultWithAStandIn()
    {
        using var content = new TemporaryContent(
            ("sounds/Torn.ogg", "not a sound"),
            ("loots/Smudged.svg", "<svg"),
            ("loots/Wet.png", "?")
        );
        World.Provide(content.Store);

        Assert.Equal("Torn", AssetCategory.Sounds.LoadSound("Torn").Name);
        Assert.All(
            ["Smudged", "Wet", "Unpainted"],
            name => Assert.NotEqual(Vector2.Zero, AssetCategory.Loots.LoadPicture(name).Size)
        );
        Assert.All(
            ["sounds/Torn.ogg", "loots/Smudged.svg", "loots/Wet.png", "'Unpainted' in content/loots"],
            ExpectError
        );
        Log.Dismiss("There is no");
    }

    [Fact]
    public void OnlyOneAsynchronousLoadRunsAtATime()
    {
        var first = GameAssetBundleManager.LoadAsync<Picture>(AssetCategory.UI, "icons/close")!;
        var waiting = GameAssetBundleManager.WaitWhileLoading();
        Assert.Null(GameAssetBundleManager.LoadAsync<SoundClip>(AssetCategory.Music, "Any"));
        ExpectError("There is still a running async request!");

        StepUntil(() => !waiting.IsRunning);
        Assert.Same(Icons.Get("close"), first.Asset);
        Assert.NotNull(GameAssetBundleManager.LoadAllAssetsAsync(AssetCategory.UI));
    }

    [Fact]
    public void QueuedWindowsWaitForALevelAndThenArriveInOrder()
    {
        List<string> arrived = [];
        var level = Levels.Load("Held", () => new SceneObject());
        level.AllowActivation = false;
        foreach (var name in (string[])["FirstAbsent", "SecondAbsent"])
            UIAssetBundleAsyncLoadQueue.EnqueueLoad(name, template => arrived.Add(template!.Name));

        Step(10);
        Assert.Empty(arrived);
        level.AllowActivation = true;
        StepUntil(() => !UIAssetBundleAsyncLoadQueue.IsLoading);
        Assert.Equal(["FirstAbsent", "SecondAbsent"], arrived);
        ExpectError("Absent");
    }
}
