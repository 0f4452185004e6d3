/*
 * Drives the post effects of the map's camera. On each update it decides whether the map has the
 * player's attention, moves two levels between 0 and 1 towards or away from a dull picture, and
 * turns them into saturation and brightness; then it switches the costlier effects by quality
 * setting. The lens is set apart from this, whenever Focus is called.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Effects;

namespace Quorvale.Game.Map.View;

/// <summary>The lens of the map's camera: the town greys and darkens while the player's mind is elsewhere.</summary>
public sealed class MapPicture(PostEffects effects) : Component
{
    private const float NormalSaturation = 1.25f;
    private const float DimBrightness = 0.15f;
    private const float EveningRate = 0.3f;
    private const int SmoothEdgesQuality = 2;
    private static readonly (float Wide, float Close) FocusDistances = (1.91f, 1.84f);
    private static readonly (float Wide, float Close) FocalLengths = (52, 120);

    private float greyness;
    private float darkness;

    public float Greyness => greyness;

    /// <summary>
    /// Once the shift is finished, only pending calls hold the attention; before that, a pause
    /// loses it only while the shift clock is running.
    /// </summary>
    private static bool HasAttention =>
        !WindowManager.AnyWindowOpen
        && (
            MapRecords.InPlay.ShiftFinished
                ? TheDay.ShiftClock.HasPendingCalls
                : !(TheDay.IsPaused && TheDay.ShiftClock.IsRunning)
        );

    public void Focus(float closeness)
    {
        effects.FocusDistance = Scalar.Lerp(FocusDistances.Wide, FocusDistances.Close, closeness);
        effects.FocalLength = Scalar.Lerp(FocalLengths.Wide, FocalLengths.Close, closeness);
    }

    protected override void OnUpdate()
    {
        if (!TheDay.IsSetUp)
            return;
        // Negative while the map has attention. A full swing of greyness takes 1 second, or about
        // 3.3 (1 / 0.3) after the shift.
        var change = (HasAttention ? -1 : 1) * (MapRecords.InPlay.ShiftFinished ? EveningRate : 1) * Time.Delta;
        greyness = Scalar.Clamp01(greyness + change);
        // Twice as fast: after half a second without attention darkness is 1 while greyness is
        // 0.5.
        darkness = Scalar.Clamp01(darkness + 2 * change);
        effects.Saturation = Scalar.Lerp(NormalSaturation, 0, greyness);
        effects.Brightness = Scalar.Lerp(1, DimBrightness, darkness);

        var quality = GameSettings.Current.FXQuality;
        effects.ColorGrading = quality > 0;
        effects.ChromaticAberration = quality > 0 && MapRecords.InPlay.Day != MapDays.PaperMap;
        effects.DepthOfField = quality > 0 && !CameraBlurController.IsBlurVisible;
        effects.AntiAliasing = quality >= SmoothEdgesQuality && !CameraBlurController.IsBlurVisible;
    }
}
