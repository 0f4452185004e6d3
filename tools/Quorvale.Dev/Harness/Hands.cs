using Quorvale.Engine.Input;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Dev.Harness;

/// <summary>
/// A player's hands on one device. They only post device events, so a control that is unbound, covered or off the screen
/// stops them as it would a person. Each gesture steps the game until it is complete.
/// </summary>
public abstract class Hands(HeadlessGame game)
{
    protected const float PatienceSeconds = 5;

    private const int StepsPerTap = 2;

    public abstract DeviceKind Device { get; }

    protected HeadlessGame Game => game;

    public static Hands On(DeviceKind device, HeadlessGame game) =>
        device switch
        {
            DeviceKind.Mouse => new MouseHands(game),
            DeviceKind.Touch => new TouchHands(game),
            DeviceKind.Keyboard => new KeyboardHands(game),
            _ => new GamepadHands(game),
        };

    /// <summary>Uses the control that is, holds or carries the target.</summary>
    public void Press(SceneElement target) => Hold(target, 0);

    /// <summary>Presses the topmost control that shows the text, in any case.</summary>
    public void Press(string text) => Press(WaitForControl(text));

    public void Hold(SceneElement target, float seconds)
    {
        var control = target.Get<Selectable>() ?? target.FindBelow<Selectable>() ?? target.Require<Widget>();
        Operate(control, seconds);
    }

    /// <summary>"Press anything to go on": a click in the middle of the screen, or Submit.</summary>
    public abstract void Proceed(float holdSeconds = 0);

    /// <summary>Keeps an action's key down during the gestures. A pointer has no need to.</summary>
    public virtual void Holding(InputActions action, Action gestures) => gestures();

    protected abstract void Operate(Widget control, float holdSeconds);

    /// <param name="mayDoNothing">A key that may rightly leave the screen as it is, such as a step against an edge.</param>
    protected void Stroke(InputEvent down, InputEvent up, float holdSeconds = 0, bool mayDoNothing = false)
    {
        var press = game.Person?.AimKey(mayDoNothing);
        if (press is not null)
            game.Wait(game.Person!.ReactionSeconds());
        press?.Begin();
        Post(down);
        game.Wait(holdSeconds);
        if (holdSeconds > 0)
            press?.Hold();
        Post(up);
        if (press is not null)
            game.Person!.Made(press);
    }

    protected void Post(InputEvent happening)
    {
        Devices.Post(happening);
        game.Step(StepsPerTap);
    }

    internal static Selectable? ControlShowing(string text) => ControlShowing(AsShown(text));

    /// <summary>
    /// What a player of the game's language reads where an English player reads the text: the texts of every key that
    /// says it in English, so that the hands that press "Options" press "Einstellungen" in German.
    /// </summary>
    internal static HashSet<string> AsShown(string english)
    {
        var table = TextDatabase.Instance;
        HashSet<string> shown = new(StringComparer.OrdinalIgnoreCase) { english };
        if (table.CurrentLanguage != table.DefaultLanguage)
            foreach (var row in table.Items.Where(row => row.In(0).Equals(english, StringComparison.OrdinalIgnoreCase)))
                shown.Add(table.Localize(row.Id));
        return shown;
    }

    private static Selectable? ControlShowing(HashSet<string> texts) =>
        Canvas
            .All.SelectMany(canvas => canvas.AllBelow<Label>())
            .Where(label => label.IsShown && texts.Contains(label.Text))
            .Select(label => label.FindAbove<Selectable>())
            .LastOrDefault(control => control is { IsInteractable: true });

    private Selectable WaitForControl(string text)
    {
        var texts = AsShown(text);
        game.WaitUntil(() => ControlShowing(texts) is not null, what: $"a control that says '{text}'");
        return ControlShowing(texts)!;
    }
}
