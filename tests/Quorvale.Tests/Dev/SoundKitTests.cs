/*
 * Checks the sound tools from recipe and score text through to samples, fingerprints, error
 * messages and timed notes. Two helpers parse the text under the source name "test", and each test
 * then renders, fingerprints or arranges the result.
 */
using Quorvale.Dev.Sound;
using Quorvale.Dev.Sound.Effects;
using Quorvale.Dev.Sound.Music;

namespace Quorvale.Tests.Dev;

public sealed class SoundKitTests
{
    [Fact]
    public void AnEffectRepeatsExactlyLoopsToLengthAndNeverClips()
    {
        const string recipe = "Roar: noise 1.2 lp=300>900 fade=.2,.2 + sine 90 1 | loop=1 level=0";

        var samples = ReadEffect(recipe).Render().Samples;

        Assert.Equal(samples, ReadEffect(recipe).Render().Samples);
        // Signal.Rate is the samples in one second, so loop=1 sets the length even though the
        // noise layer asks for 1.2.
        Assert.Equal(Signal.Rate, samples.Length);
        Assert.InRange(samples.Peak(), 0.5f, 0.8f);
    }

    /// <summary>
    /// Door's own text is the same in both; only the _Knock it uses goes from 200 to 300, so the
    /// fingerprint must take in used recipes.
    /// </summary>
    [Fact]
    public void AnEffectIsOutOfDateWhenAnIngredientChanges() =>
        Assert.NotEqual(
            SoundLibrary.Fingerprint(ReadEffect("Door: use _Knock\n_Knock: ring 200 .1")),
            SoundLibrary.Fingerprint(ReadEffect("Door: use _Knock\n_Knock: ring 300 .1"))
        );

    /// <summary>
    /// The last row shows that names clash regardless of case.
    /// </summary>
    [Theory]
    [InlineData("Door: noise .1 wobble=3", "wobble")]
    [InlineData("Door: sine high .1", "high")]
    [InlineData("Door: use _Hinge", "_Hinge")]
    [InlineData("Door: use _Hinge\n_Hinge: use Door", "uses itself")]
    [InlineData("Door: noise 1\ndoor: noise 2", "already")]
    public void AMistakeInARecipeIsNamedWithItsPlace(string text, string expected)
    {
        var message = Assert.Throws<SoundException>(() => ReadEffect(text)).Message;

        Assert.Contains("test:", message);
        Assert.Contains(expected, message);
    }

    /// <summary>
    /// In the second row the tune has one bar against two bars of chords.
    /// </summary>
    [Theory]
    [InlineData("section A C | G\n tune C8 | D6", "D6")]
    [InlineData("section A C | G\n tune C8", "as many bars")]
    [InlineData("section A C | H7", "H7")]
    [InlineData("section A C\n form A+tuba", "tuba")]
    public void AMistakeInAScoreIsNamed(string lines, string expected) =>
        Assert.Contains(expected, Assert.Throws<SoundException>(() => ReadScore("Air: " + lines)).Message);

    [Fact]
    public void PlayersFollowTheKeyTheChordsAndTheForm()
    {
        var score = ReadScore(
            """
            Air: key Dm
              lead horn Trumpet
              back bass Bass from=E1 play=1-
              section A Dm | Gm A7/E
              tune z2 B2 ^c'3 =B,/B,/ | -4 z4
              form A A+horn-bass
            """
        );

        IEnumerable<(float, float, int)> Part(string name) =>
            new Arranger(score).Part(score.Players[name]).Select(note => (note.Start, note.Length, note.Key));

        // Starts and lengths are in beats, four to a bar. The bass plays D, G, then the E after
        // the slash, and is dropped from the second pass.
        Assert.Equal([(0, 4, 38), (4, 2, 31), (6, 2, 28)], Part("bass"));
        // The horn joins on the second pass, at beat 8, and rests one beat. B2 is flattened by the
        // key to 70. The natural sign lasts to the second B, whose 0.25 is tied over the bar to 2
        // more, giving 2.25.
        Assert.Equal([(9, 1, 70), (10, 1.5f, 85), (11.5f, 0.25f, 59), (11.75f, 2.25f, 59)], Part("horn"));
    }

    private static Effect ReadEffect(string text)
    {
        // The first block is the one parsed; the book holds them all, so it can use the others by
        // name.
        var blocks = SourceBlock.Read("test", text);
        return Effect.Parse(blocks[0], new SourceBook(blocks));
    }

    private static Score ReadScore(string text)
    {
        var blocks = SourceBlock.Read("test", text);
        return ScoreReader.Read(blocks[0], new SourceBook(blocks));
    }
}
