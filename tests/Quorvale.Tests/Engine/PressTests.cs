using Quorvale.Engine.Input;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Tests.Engine;

/// <summary>A press means what the player saw under the pointer, not what came over it as the hand arrived.</summary>
public class PressTests : WidgetTest
{
    private readonly List<string> heard = [];

    public static TheoryData<string, bool, string> Arrivals =>
        new()
        {
            // What the pointer was doing as the popup came, whether the button it aimed at is still there, what a
            // press half a moment later does.
            { "travelling", true, "map" },
            { "arriving", true, "map" },
            { "resting", true, "map" },
            { "travelling", false, "" },
            { "resting", false, "" },
        };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void APopupThatCameAsThePointerWasOnItsWayTakesNotThePress(string pointer, bool aimedStays, string pressed)
    {
        var target = Recorder("map");
        var canvas = Show(target);
        StepSeconds(1);
        MoveTo(new Vector2(-600, 0));
        if (pointer == "resting")
            MoveTo(Vector2.Zero);
        StepSeconds(1);

        // Heading for the map's button, the hand is half way when the popup comes over it.
        var travelling = pointer == "travelling";
        if (travelling)
            MoveTo(new Vector2(-400, 0));
        if (pointer == "arriving")
            foreach (var x in (float[])[-400, -200, 0])
                MoveTo(new Vector2(x, 0));
        target.Active = aimedStays;
        Popup(canvas);
        if (travelling)
            foreach (var x in (float[])[-200, 0])
                MoveTo(new Vector2(x, 0));
        StepSeconds(0.2f);
        Press();
        Release();

        Assert.Equal(pressed, string.Join(' ', heard));
    }

    [Fact]
    public void APopupTakesThePressOnceThePlayerHasSeenItOrReachedForIt()
    {
        var canvas = Show(Recorder("map"));
        MoveTo(Vector2.Zero);
        StepSeconds(1);
        Popup(canvas);
        StepSeconds(WidgetEvents.NewSeconds);
        Press();
        Release();

        Popup(canvas);
        MoveTo(new Vector2(-300, 0));
        MoveTo(Vector2.Zero);
        Press();
        Release();

        Assert.Equal(["popup", "popup"], heard);
    }

    [Fact]
    public void AWindowThatOpensAsTheButtonIsHeldLetsThePressFinishOnIt()
    {
        var message = Recorder("message");
        var canvas = Show(message);
        MoveTo(message.CanvasPosition);
        StepSeconds(1);

        Press();
        Popup(canvas);
        Release();

        Assert.Equal(["message"], heard);
    }

    [Fact]
    public void SubmitChoosesOnlyWhatHasBeenShownLongEnoughToRead()
    {
        var canvas = Show(Recorder("line"));
        StepSeconds(1);
        var answer = canvas.Add(Recorder("answer"));
        answer.Select();
        Tap(Key.Enter);
        Assert.Empty(heard);

        StepSeconds(WidgetEvents.NewSeconds);
        Tap(Key.Enter);
        Assert.Equal(["answer"], heard);
    }

    [Fact]
    public void SubmitCommitsOnlyAfterThePlayerReachedForTheButtonHimself()
    {
        var canvas = Show(Recorder("line"));
        var go = canvas.Add(new KeyButton("go") { Commits = true, OnClick = () => heard.Add("go") });
        go.Select();
        StepSeconds(3);
        Tap(Key.Enter);
        Assert.Empty(heard);

        // Given the selection back as a window over it closes, it waits again.
        Tap(Key.Right);
        Selection.Clear();
        Step();
        go.Select();
        StepSeconds(3);
        Tap(Key.Enter);
        Assert.Empty(heard);

        Tap(Key.Left);
        Tap(Key.Enter);
        Assert.Equal(["go"], heard);
    }

    // A window over everything, its button where the pointer is heading.
    private void Popup(Canvas canvas) =>
        canvas.Add(new Widget { ComesOver = true, Children = [new Dimmer(), Recorder("popup")] });

    private KeyButton Recorder(string text) => new(text) { OnClick = () => heard.Add(text) };
}
