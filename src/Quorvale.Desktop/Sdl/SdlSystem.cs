using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvale.Desktop.Sdl;

/// <summary>What the operating system knows about its user.</summary>
public static unsafe class SdlSystem
{
    public static string UserDataFolder =>
        SDL_GetPrefPath("", SdlWindow.Title) ?? throw StartupException.NoDataFolder();

    public static string Locale
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            if (locales is not { Count: > 0 })
                return "en";
            var language = Marshal.PtrToStringUTF8((nint)locales[0].language) ?? "en";
            return Marshal.PtrToStringUTF8((nint)locales[0].country) is { } country
                ? $"{language}-{country}"
                : language;
        }
    }

    internal static bool HasTouchscreen
    {
        get
        {
            using var devices = SDL_GetTouchDevices();
            for (var i = 0; i < devices?.Count; i++)
                if (SDL_GetTouchDeviceType(devices[i]) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
                    return true;
            return false;
        }
    }

    /// <summary>Sets a variable where native libraries will see it, which the runtime's own setter does not.</summary>
    public static void SetEnvironmentVariable(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        SDL_setenv_unsafe(name, value, 1);
    }

    /// <summary>Tells the player something on the terminal or, where none is being watched, in a message box.</summary>
    internal static void Alert(string message)
    {
        Console.Error.WriteLine(message);
        if (Environment.GetEnvironmentVariable("TERM") is null && Environment.GetEnvironmentVariable("CI") is null)
            SDL_ShowSimpleMessageBox(
                SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
                SdlWindow.Title,
                MessageText.Wrap(message),
                null
            );
    }
}
