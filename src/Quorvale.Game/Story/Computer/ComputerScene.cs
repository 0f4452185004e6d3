using Quorvale.Engine.Animation;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Story.Computer;

/// <summary>Chief Tamm's diary, read off the station's computer. One long animation plays it, and says when it is over.</summary>
public sealed class ComputerScene : GenericStoryScene<ComputerScene>
{
    /// <summary>The state in which the animation waits for the disk to be ejected.</summary>
    public const string EndOfFile = nameof(EndOfFile);

    private const float DefaultSize = 34;

    /// <summary>Ideographs need more dots on a tube than letters do.</summary>
    private const float CJKSize = 46;

    private bool animationFinished;

    internal Animator Animator { get; set; } = null!;
    internal ScrollView Scroll { get; set; } = null!;
    internal KeyButton EjectButton { get; set; } = null!;

    /// <summary>Each entry's date is the text of its id and "_DATE".</summary>
    public static IEnumerable<string> EntryIds => Texts.Numbered("DIARY");

    public static void Show(Action? callback) => Show(AssetCategory.ComputerScene, callback);

    public void AnimationEnded() => animationFinished = true;

    protected override void OnEnable()
    {
        Animator.Enabled = false;
        if (GameSettings.Current.Language.IsEastAsian())
            SetCJKFont();
        else
            SetDefaultFont();
    }

    public void SetCJKFont() => SetFontSize(CJKSize);

    public void SetDefaultFont() => SetFontSize(DefaultSize);

    protected override void OnUpdate() => Animator.Speed = HasFocus ? 1 : 0;

    protected override IEnumerable<Wait> ShowCoroutine()
    {
        (CustomCursor.IsVisible, Animator.Enabled) = (true, true);
        yield return Wait.Until(() => animationFinished);
    }

    private void SetFontSize(float size)
    {
        foreach (var box in Scroll.AllBelow<Label>(includeInactive: true))
            box.Style = box.Style with { Size = size };
    }
}
