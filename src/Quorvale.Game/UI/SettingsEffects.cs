/*
 * Applies a GameSettings object to the running game through three extension methods: graphics,
 * audio and the rest. The graphics step can also write to the settings: ApplyTo fits the requested
 * resolution to what the window offers and stores the result, so the caller's object may change.
 * The other two only read them.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Platform;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Effects;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.UI;

/// <summary>Puts the player's choices into effect: the window and the pictures, the sound, the language and the input.</summary>
public static class SettingsEffects
{
    public static void ApplyGraphicsOptions(this GameSettings settings)
    {
        // Any value other than 1 or 2 falls back to low.
        RenderQuality.Current.ShadowResolution = settings.FXQuality switch
        {
            2 => ShadowResolution.High,
            1 => ShadowResolution.Medium,
            _ => ShadowResolution.Low,
        };
        // Without a game window, the shadows and the quality notice still take effect.
        if (World.Find<IGameWindow>() is { } window)
            ApplyTo(settings, window);
        GraphicsQualityManager.OnGraphicsQualityChanged();
    }

    public static void ApplyAudioOptions(this GameSettings settings) =>
        AudioManager.ApplySettings(settings.SFXVolume, settings.MusicVolume, settings.CutscenesVolume);

    public static void ApplyOtherOptions(this GameSettings settings)
    {
        TextDatabase.Instance.ApplyLanguageChange(settings.Language);
        if (settings.GamepadInput)
            InputManager.EnableGamepadControls();
        else
            InputManager.DisabledGamepadControl();
        InputManager.VibrationEnabled = settings.Vibration;
        CustomCursor.SetCustomCursor(settings.UseCustomCursor);
    }

    private static void ApplyTo(GameSettings settings, IGameWindow window)
    {
        // No cap also means no vertical sync: 0 turns both off, 1 gives 60, and any other value
        // gives 30.
        int? cap = settings.VSync switch
        {
            0 => null,
            1 => 60,
            _ => 30,
        };
        window.SetFramePacing(vSync: cap is not null, cap);

        // The limits for width and height are found separately: 1920×1200 and 2560×1080 on offer
        // allow up to 2560 by 1200. An empty list sets no real limit.
        var size = Fit(new Resolution(settings.Width, settings.Height), window.Resolutions);
        (settings.Width, settings.Height) = (size.Width, size.Height);
        // Skipped when nothing differs, so that applying unchanged settings does not set the mode
        // again.
        if (window.IsFullScreen != settings.IsFullScreen || Display.Size != new Vector2(size.Width, size.Height))
            window.SetMode(size, settings.IsFullScreen);
    }

    // A file may ask for any size at all; it is kept within what the options would offer, the display's own size being
    // the largest of those.
    private static Resolution Fit(Resolution size, IReadOnlyList<Resolution> offered) =>
        size.Within(
            new(
                offered.Select(each => each.Width).DefaultIfEmpty(int.MaxValue).Max(),
                offered.Select(each => each.Height).DefaultIfEmpty(int.MaxValue).Max()
            )
        );
}
