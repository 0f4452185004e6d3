/*
 * Builds a tiny AVI in memory, three JPEG frames of plain red, green and blue, and checks that the
 * player shows them in time and that the reader copes with damaged files. Avi nests its parts
 * through List and Chunk, which write the tags, lengths and padding. The playing test writes the
 * file beside a real sound in a temporary content folder, which must be provided to the world
 * before the video is opened.
 */
using System.Text;
using Quorvale.Engine.Assets;
using Quorvale.Game.Story.Films;
using SkiaSharp;

namespace Quorvale.Tests.Story;

public sealed class MjpegTests : WorldTest
{
    private static readonly SKColor[] Frames = [SKColors.Red, SKColors.Lime, SKColors.Blue];

    [Fact]
    public void AnAviPlaysFrameByFrameInStepWithItsSound()
    {
        using var files = new TemporaryContent();
        var folder = Directory.CreateDirectory(Path.Combine(files.Root, "videosmjpeg")).FullName;
        File.WriteAllBytes(Path.Combine(folder, "tiny.avi"), Avi(microsecondsPerFrame: 500_000));
        File.WriteAllBytes(Path.Combine(folder, "tiny_audio.ogg"), ContentStore.Shipped.ReadBytes("sounds/Wind.ogg"));
        World.Provide(new ContentStore(files.Root));
        var screen = Scene.Add(new VideoScaler { Width = 16 });
        var video = screen.Video = MjpegVideoPlayer.PlayVideo("tiny", screen)!;
        video.UpdateVideo();

        // A frame lasts half a second, so looking at 0.25, 0.75 and 1.25 seconds hits the middle
        // of each and small timing differences do no harm.
        StepSeconds(0.25f);
        foreach (var channel in Enumerable.Range(0, Frames.Length))
        {
            Assert.Equal(channel, StrongestChannel(screen));
            StepSeconds(0.5f);
        }

        video.Pause();
        var time = video.Time;
        StepSeconds(1);
        Assert.Equal((time, false), (video.Time, video.IsPlaying));
    }

    [Fact]
    public void AFileCutShortAnywhereIsReadOrRefused()
    {
        var file = Avi(microsecondsPerFrame: 40_000);
        // Each shorter length, from zero up, must either parse or throw InvalidDataException; any
        // other exception fails the test.
        for (var length = 0; length < file.Length; length++)
            Assert.True(Record.Exception(() => new MjpegMovie(file[..length])) is null or InvalidDataException);
    }

    private static int StrongestChannel(Widget screen)
    {
        using var bitmap = new SKBitmap(16, 9);
        using var canvas = new SKCanvas(bitmap);
        WidgetRenderer.Draw(canvas, screen);
        var pixel = bitmap.GetPixel(8, 4);
        // JPEG does not keep colours exactly, so only the strongest channel counts. Its index, 0
        // for red, 1 for green and 2 for blue, matches the order of Frames.
        return new[] { pixel.Red, pixel.Green, pixel.Blue }.Index().MaxBy(channel => channel.Item).Index;
    }

    private static byte[] Avi(int microsecondsPerFrame)
    {
        byte[] header = [.. BitConverter.GetBytes(microsecondsPerFrame), .. new byte[52]];
        var stream = List("LIST", "strl", Chunk("strh", [.. "vidsMJPG"u8, .. new byte[48]]));
        // The one-byte JUNK chunk makes the reader step over a chunk that is no frame, and over a
        // padding byte, before it reaches the first picture.
        var movie = List("LIST", "movi", [Chunk("JUNK", [0]), .. Frames.Select(color => Chunk("00dc", Jpeg(color)))]);
        return List("RIFF", "AVI ", List("LIST", "hdrl", Chunk("avih", header), stream), movie);
    }

    private static byte[] Jpeg(SKColor color)
    {
        using var bitmap = new SKBitmap(16, 9);
        bitmap.Erase(color);
        return bitmap.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray();
    }

    private static byte[] List(string tag, string kind, params byte[][] chunks) =>
        Chunk(tag, [.. Encoding.ASCII.GetBytes(kind), .. chunks.SelectMany(chunk => chunk)]);

    /// <summary>
    /// The length written leaves out the padding that brings an odd body to an even size: a
    /// one-byte body says 1 but takes ten bytes in all.
    /// </summary>
    private static byte[] Chunk(string tag, byte[] body) =>
        [.. Encoding.ASCII.GetBytes(tag), .. BitConverter.GetBytes(body.Length), .. body, .. new byte[body.Length % 2]];
}
