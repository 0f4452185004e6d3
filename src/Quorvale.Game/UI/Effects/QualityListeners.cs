/*
 * Switches costly drawing on or off by the effects quality in the settings. Both components
 * register on creation, which notifies them at once, so they are right from the start and are told
 * of later changes by GraphicsQualityManager. The first also takes the blur into account and never
 * turns on an effect its camera was built without.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Data.Settings;

namespace Quorvale.Game.UI.Effects;

/// <summary>Of the effects that a camera was built with, keeps those that the quality affords and no blur would hide.</summary>
public sealed class PostProcessQualitySetter(PostEffects effects) : Component, IGraphicsQualityListener
{
    private (bool AntiAliasing, bool DepthOfField, bool Grading, bool Aberration, bool Bloom) wanted;

    public void OnGraphicsQualityChanged()
    {
        var quality = GameSettings.Current.FXQuality;
        // A visible blur counts as quality 0 for all but the grading, so the colours stay the same
        // when one appears. Without a blur, quality 1 allows everything but anti-aliasing, which
        // needs 2.
        var sharpQuality = CameraBlurController.IsBlurVisible ? 0 : quality;
        effects.ColorGrading = wanted.Grading && quality > 0;
        effects.DepthOfField = wanted.DepthOfField && sharpQuality > 0;
        effects.ChromaticAberration = wanted.Aberration && sharpQuality > 0;
        effects.Bloom = wanted.Bloom && sharpQuality > 0;
        effects.AntiAliasing = wanted.AntiAliasing && sharpQuality > 1;
        effects.IsBlurredOver = CameraBlurController.IsBlurVisible;
    }

    protected override void OnCreate()
    {
        // Must be read before registering, since the notification that follows at once overwrites
        // these same flags.
        wanted = (
            effects.AntiAliasing,
            effects.DepthOfField,
            effects.ColorGrading,
            effects.ChromaticAberration,
            effects.Bloom
        );
        GraphicsQualityManager.RegisterListener(this);
    }

    protected override void OnDestroy() => GraphicsQualityManager.RemoveListener(this);
}

public sealed class ScriptEnablerBasedOnQuality(Component script, int minQuality = 1)
    : Component,
        IGraphicsQualityListener
{
    public void OnGraphicsQualityChanged() => script.Enabled = GameSettings.Current.FXQuality >= minQuality;

    protected override void OnCreate() => GraphicsQualityManager.RegisterListener(this);
}
