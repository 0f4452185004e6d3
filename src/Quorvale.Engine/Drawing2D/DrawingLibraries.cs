using SkiaSharp;

namespace Quorvale.Engine.Drawing2D;

/// <summary>
/// The drawing libraries' own start-up, which takes half a second or more: Skia reads every font installed on the system
/// when the first paint is made, though the game draws only with fonts of its own, and the SVG reader compiles itself and
/// fills its tables on its first picture, which is wanted well before the first paint. Neither needs a world, so each is
/// done once, on a worker of its own, from the moment that the first world is made, or sooner if the host asks.
/// </summary>
public static class DrawingLibraries
{
    private const string Square = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0H2V2Z" fill="#123" stroke="#456"/></svg>
        """;

    private static readonly Lazy<Task> Preparation = new(() =>
        Task.WhenAll(Task.Run(() => SKFontManager.Default), Task.Run(() => new SvgPicture(Square)))
    );

    public static void StartPreparing() => _ = Preparation.Value;
}
