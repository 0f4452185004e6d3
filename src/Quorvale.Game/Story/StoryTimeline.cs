using Quorvale.Game.Data.Localization;
using Quorvale.Game.Story.Scripts;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Story;

/// <summary>Runs a screenplay's subtitles and rumbles, in order and one to a step, by a clock that is somebody else's.</summary>
internal abstract class StoryTimeline(Screenplay screenplay) : Widget
{
    /// <summary>A subtitle starts to show this long before its cue, so that it can be read on it.</summary>
    public const float TextLead = 0.4f;

    public Screenplay Screenplay => screenplay;

    public bool IsFinished { get; protected set; }

    protected IReadOnlyList<StorySceneAction> Actions => screenplay.Actions;

    /// <summary>The last action that has run.</summary>
    protected int ActionIndex { get; private set; } = -1;

    protected bool HasActionsLeft => ActionIndex < Actions.Count - 1;

    public int GetTextIndex(int actionIndex) => 1 + Actions.Take(actionIndex).Count(action => action.IsText);

    public string GetTextId(int actionIndex) => screenplay.TextId(GetTextIndex(actionIndex));

    /// <summary>The line in the player's language; a line left untranslated is a fault, and shown in English.</summary>
    public string GetLocalizedText(int actionIndex)
    {
        var id = GetTextId(actionIndex);
        var text = TextDatabase.Instance.Localize(id, fallback: false);
        if (text != "" || !TextDatabase.Instance.HasLocalization(id))
            return text;
        Log.Fault($"The line {id} has no translation into {TextDatabase.Instance.CurrentLanguage}.");
        return TextDatabase.Instance.Localize(id);
    }

    /// <summary>Ends a fast-forward, and leaves a pause alone.</summary>
    protected static void RestoreSpeed() => Time.Scale = Math.Min(Time.Scale, 1);

    protected void RunNextIfDue(float time)
    {
        var next = Actions[ActionIndex + 1];
        if (next.Time - (next.IsText ? TextLead : 0) > time)
            return;

        ActionIndex++;
        Run(next);
    }

    protected virtual void Run(StorySceneAction action)
    {
        switch (action.Action)
        {
            case StorySceneActions.Text:
                StorySceneSubtitle.ShowText(action.Speaker, GetLocalizedText(ActionIndex));
                break;
            case StorySceneActions.HideText:
                StorySceneSubtitle.HideText();
                break;
            case StorySceneActions.StartVibration:
                VibrationManager.PlayVibration(action.Vibration, action.Looping);
                break;
            case StorySceneActions.StopVibration:
                VibrationManager.StopVibration();
                break;
            default:
                throw new InvalidOperationException($"Invalid action type: {action.Action}");
        }
    }
}
