/*
 * Sends clicks through a simulated player's hand and checks how each press is counted: as lost, as
 * silently refused, or as neither. The tests build a small scene, let it settle for two steps, and
 * often change it from a Game.Stepped handler while the click is under way. The press is then
 * settled, either by Person.Judge or by letting a second pass, before the counts or notes are
 * read. A shared label, the nested widgets and the button helper give presses something visible to
 * change.
 */
using Quorvale.Dev.Harness.Pacing;
using Quorvale.Engine.Drawing2D;
using Quorvale.Engine.Input;
using Quorvale.Game.Art;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Tests.Dev;

public sealed class PersonHandTests : GameTest
{
    /// <summary>
    /// What a press visibly changes. It starts empty, and xUnit builds a new instance for each
    /// case, so no text carries over.
    /// </summary>
    private readonly Label answer = new(TextStyles.Hand, "");

    public PersonHandTests() => Game.Pace(HandPace.Person, seed: 1);

    /// <summary>
    /// The null-forgiving mark leans on the constructor having set the pace first.
    /// </summary>
    private PersonHand Person => Game.Person!;

    /// <summary>
    /// Each row gives the change, the lost presses and the silent refusals. The names must match
    /// the switch in OnTheWay: one that matches no case, such as "nothing", leaves the scene alone.
    /// </summary>
    public static TheoryData<string, int, int> WhatHappensOnTheWay =>
        new()
        {
            { "nothing", 0, 0 },
            { "it moves away", 1, 0 },
            { "another button comes over it", 1, 0 },
            { "it stops answering", 0, 1 },
            { "it answers only in what it paints", 0, 0 },
        };

    [Theory]
    [MemberData(nameof(WhatHappensOnTheWay))]
    public void APressIsLostWhenWhatItMeantIsGoneAndSilentWhenTheScreenStaysAsItWas(
        string onTheWay,
        int lost,
        int silent
    )
    {
        // Shared with OnTheWay, and read only when the click lands. Once false, the click writes
        // the label's own text back, so nothing on the screen changes.
        var answers = true;
        var aimed = new Lamp
        {
            Name = "aimed",
            FixedSize = new(200, 80),
            OnClick = () => answer.Text = answers ? "pressed" : answer.Text,
        };
        var cover = Button("cover", () => answer.Text = "covered");
        cover.Visible = false;
        Scene.Add(new ScreenCanvas { Children = [answer, aimed, cover] });
        Game.Step(2);

        Game.Stepped += OnTheWay;
        // The position is read before the click starts, so the hand heads for the old spot even if
        // the button then moves. The handler is attached only around this call, which keeps the
        // change within the click.
        Game.Mouse.ClickAt(aimed.ScreenPosition);
        Game.Stepped -= OnTheWay;
        // Settles the press at once; the counts below are read only after it.
        Person.Judge();

        Assert.Equal((lost, silent), (Person.LostPresses, Person.SilentRefusals));

        void OnTheWay()
        {
            switch (onTheWay)
            {
                case "it moves away":
                    aimed.LocalPosition = new(600, 0, 0);
                    break;
                case "another button comes over it":
                    cover.Visible = true;
                    break;
                case "it stops answering":
                    answers = false;
                    break;
                // The label stays as it was, but the lamp paints itself lit. That alone counts as
                // an answer, so this row expects no silent refusal.
                case "it answers only in what it paints":
                    (answers, aimed.LightsWhenPressed) = (false, true);
                    break;
            }
        }
    }

    [Fact]
    public void ThePressIsJudgedOnceThePlayerHasWatchedForAMomentAndTellsWhereItWentAstray()
    {
        List<string> notes = [];
        Person.Noted += notes.Add;
        var aimed = Button("aimed", () => { });
        var cover = Button("cover", () => answer.Text = "covered");
        cover.Visible = false;
        Scene.Add(new ScreenCanvas { Children = [answer, aimed, cover] });
        Game.Step(2);

        Game.Stepped += Cover;
        Game.Mouse.ClickAt(aimed.ScreenPosition);
        Game.Stepped -= Cover;
        // Nothing is noted straight after the click; the verdict comes during the second waited
        // below.
        Assert.Empty(notes);
        Game.Wait(1);

        var note = Assert.Single(notes);
        Assert.Contains("meant Button aimed", note);
        Assert.Contains("taken by Button cover", note);
        Assert.Equal("covered", answer.Text);

        void Cover() => cover.Visible = true;
    }

    [Fact]
    public void APressHeldDownIsAnsweredByWhatTheScreenShowsWhileItIsHeld()
    {
        // The ring writes "filling" on press and clears it on release, so the label ends as it
        // began. Comparing only before and after would wrongly count a silent refusal.
        var ring = new Ring(answer) { FixedSize = new(200, 80) };
        Scene.Add(new ScreenCanvas { Children = [answer, ring] });
        Game.Step(2);

        Game.Mouse.ClickAt(ring.ScreenPosition, holdSeconds: 1);
        Person.Judge();

        Assert.Equal(("", 0), (answer.Text, Person.SilentRefusals));
    }

    [Fact]
    public void APersonAimsWellClearOfWhatCoversTheEdgeOfAControl()
    {
        var aimed = Button("aimed", () => answer.Text = "pressed");
        // The neighbour is 40 high and centred 24 off the middle, so its near edge stops 4 short
        // of it. At 60 high it reaches 6 past, and a press at the exact middle would go to the
        // neighbour.
        var neighbour = Button("neighbour", () => answer.Text = "neighbour");
        (neighbour.FixedSize, neighbour.LocalPosition) = (new(220, 40), new(0, -24, 0));
        Scene.Add(new ScreenCanvas { Children = [answer, aimed, neighbour] });
        Game.Step(2);

        // The neighbour swells over the middle of the control once the hand is on its way.
        var start = Devices.Pointer.Position;
        Game.Stepped += Swell;
        // Takes the button rather than a point, leaving the hand to choose where on it to press.
        Game.Mouse.Press(aimed);
        Game.Stepped -= Swell;
        Person.Judge();

        Assert.Equal(("pressed", 0), (answer.Text, Person.LostPresses));

        void Swell()
        {
            // Waits until the pointer has left its start, so the neighbour grows during the
            // movement and not before it.
            if (Devices.Pointer.Position != start)
                neighbour.FixedSize = new(220, 60);
        }
    }

    [Fact]
    public void AReasonSaidAgainInTheSameWordsAnswersThePress()
    {
        // Declared before it is assigned because the lambda names the button itself; it is read
        // only on a click, when it is set.
        Button? refused = null;
        refused = Button("refused", () => RefusalNote.Say("Not now.", refused!));
        Scene.Add(new ScreenCanvas { Children = [answer, refused] });
        Game.Step(2);

        Game.Mouse.ClickAt(refused.ScreenPosition);
        Game.Wait(1);
        // The second refusal uses the same words, so the text alone would not tell it from the
        // first, yet it must count as an answer.
        Game.Mouse.ClickAt(refused.ScreenPosition);
        Game.Wait(1);

        Assert.Equal((0, 0), (Person.LostPresses, Person.SilentRefusals));
    }

    /// <summary>Fills while it is held, and empties when it is let go, as a hold to skip does.</summary>
    private sealed class Ring(Label gauge) : Widget, IPressHandler
    {
        public void OnPointerDown(PointerEvent pointer) => gauge.Text = "filling";

        public void OnPointerUp(PointerEvent pointer) => gauge.Text = "";
    }

    /// <summary>A button that shows that it was pressed only by how it paints itself.</summary>
    private sealed class Lamp : Button
    {
        private bool isLit;

        public bool LightsWhenPressed { get; set; }

        public override void OnPointerClick(PointerEvent pointer)
        {
            base.OnPointerClick(pointer);
            // Copied at click time, so a change to LightsWhenPressed made while the hand is on its
            // way still takes effect.
            isLit = LightsWhenPressed;
        }

        protected internal override void Paint(Painter painter)
        {
            if (isLit)
                painter.Fill(painter.Rect, Color.White);
        }
    }

    /// <summary>
    /// Sets no position, so two of these in one canvas share a place and a visible later child
    /// takes the press.
    /// </summary>
    private static Button Button(string name, Action onClick) =>
        new()
        {
            Name = name,
            FixedSize = new(200, 80),
            OnClick = onClick,
        };
}
