/*
 * Keeps the system's mouse cursor in step with the one the game wants. Follow compares the wanted
 * picture and hotspot with those last shown, and only on a change has Create build a native
 * cursor, which is held until the next change.
 */
using Quorvale.Engine.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvale.Desktop.Sdl;

internal sealed unsafe class SdlCursor
{
    private (Picture? Picture, Vector2 Hotspot) shown;
    private SDL_Cursor* handle;

    public void Follow(SystemCursor wanted)
    {
        if (wanted.IsVisible != SDL_CursorVisible())
            _ = wanted.IsVisible ? SDL_ShowCursor() : SDL_HideCursor();
        if (shown == (wanted.Picture, wanted.Hotspot))
            return;

        shown = (wanted.Picture, wanted.Hotspot);
        var previous = handle;
        handle = wanted.Picture is { } picture ? Create(picture, wanted.Hotspot) : null;
        // Switched before the old cursor is destroyed, so that the one in use is not freed. A null
        // handle, from no picture or a failed creation, gives the default.
        SDL_SetCursor(handle is null ? SDL_GetDefaultCursor() : handle);
        if (previous is not null)
            SDL_DestroyCursor(previous);
    }

    private static SDL_Cursor* Create(Picture picture, Vector2 hotspot)
    {
        var (width, height) = ((int)picture.Size.X, (int)picture.Size.Y);
        using var image = picture.Rasterise(width, height);
        using var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());

        const SDL_PixelFormat format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        // The surface borrows the bitmap's pixels without copying them, so the bitmap must outlive
        // it.
        var surface = SDL_CreateSurfaceFrom(width, height, format, pixels.GetPixels(), pixels.RowBytes);
        var cursor = SDL_CreateColorCursor(surface, (int)hotspot.X, (int)hotspot.Y);
        SDL_DestroySurface(surface);
        return cursor;
    }
}
