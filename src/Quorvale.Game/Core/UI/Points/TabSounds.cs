using Quorvale.Engine.Audio;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Core.UI;

/// <summary>The chink of the tokens, thinned out so that a handful does not sound like a rattle.</summary>
public sealed class TabSounds : Component
{
    private const float ShortestGap = 0.2f;

    private static readonly string[] OnTable = ["TabOnTable1", "TabOnTable2", "TabOnTable3"];
    private static readonly string[] OnStack = ["TabOnStack1", "TabOnStack2", "TabOnStack3"];
    private static readonly string[] Touches = ["TabTouch1", "TabTouch2", "TabTouch3"];

    private readonly AudioSource source = new() { Output = AudioManager.UIChannel };
    private float lastDrop = float.NegativeInfinity;
    private bool hasCrashed;

    /// <summary>The cup has been tipped out, and tokens land on wood.</summary>
    public bool IsSpilling { get; set; }

    public void PlayTabTouch() => Play(Touches);

    public void OnTabDropped()
    {
        if (IsSpilling && !hasCrashed)
        {
            hasCrashed = true;
            Play("LotsOfTabs");
        }
        else if (Time.Now - lastDrop >= ShortestGap)
        {
            lastDrop = Time.Now;
            Play(IsSpilling ? OnTable : OnStack);
        }
    }

    protected override void OnCreate() => Object.AddComponent(source);

    private void Play(params string[] names) =>
        SoundUtility.PlayOneShot(SoundUtility.Load(Rng.Decor.Pick(names)), source);
}
