namespace Quorvale.Dev.Harness.Pacing;

/// <summary>
/// A hand that presses as a person does. Having looked, it travels to what it chose, takes a moment to react and only
/// then presses, while the game goes on; then it watches what the press did. Its timing comes from dice of its own.
/// </summary>
public sealed class PersonHand
{
    private const float ShortestTravel = 0.3f;
    private const float LongestTravel = 0.7f;
    private const float QuickestReaction = 0.12f;
    private const float SlowestReaction = 0.25f;

    /// <summary>How far a path bows to one side, for each unit of its length.</summary>
    private const float MostBow = 0.12f;

    /// <summary>How long the player watches for an answer to a press before taking it as refused.</summary>
    private const float LookSeconds = 0.5f;

    private readonly Rng dice;

    /// <summary>How many times a person tries again what went astray before giving up.</summary>
    private const int MostTries = 6;

    private readonly Dictionary<object, int> troubles = [];
    private object? lastTrouble;
    private (Press Press, long Since)? watched;

    public PersonHand(HeadlessGame game, int seed)
    {
        dice = new((ulong)seed * 2_654_435_761 + 97);
        game.Stepped += Watch;
    }

    /// <summary>Raised with what went wrong with a press.</summary>
    public event Action<string>? Noted;

    /// <summary>What is under the widgets, if a press there means something.</summary>
    public IPressScene? Scene { get; set; }

    public int LostPresses { get; private set; }

    public int SilentRefusals { get; private set; }

    /// <summary>Decides on what lies under a point of the screen.</summary>
    /// <param name="meaning">What the player sees of the scene there, if not what the scene itself reads.</param>
    public Press AimAt(Vector2 screenPoint, object? meaning = null)
    {
        Judge();
        return Press.At(screenPoint, Scene, meaning);
    }

    /// <param name="mayLeaveTheScreenAlone">A key that may rightly do nothing, such as a step against the edge.</param>
    public Press AimKey(bool mayLeaveTheScreenAlone = false)
    {
        Judge();
        return Press.OfKey(Scene, mayLeaveTheScreenAlone);
    }

    /// <summary>Whether a press meant for the thing has gone astray before, which makes a person take care with it.</summary>
    public bool HasLostAPressOn(object thing)
    {
        Judge();
        return troubles.ContainsKey(thing);
    }

    /// <summary>Whether the last press that went astray is worth another try.</summary>
    public bool TriesAgain()
    {
        Judge();
        return lastTrouble is null || troubles[lastTrouble] < MostTries;
    }

    /// <summary>The points that the pointer passes, one a step: slow to set off and to stop, on a slight bow.</summary>
    public IEnumerable<Vector2> PathTo(Vector2 from, Vector2 to)
    {
        var steps = Math.Max(1, Scalar.RoundToInt(dice.Range(ShortestTravel, LongestTravel) * Time.StepsPerSecond));
        var bow = dice.Range(-MostBow, MostBow);
        var across = new Vector2(from.Y - to.Y, to.X - from.X);
        for (var step = 1; step <= steps; step++)
        {
            var t = (float)step / steps;
            yield return Vectors.Lerp(from, to, t * t * (3 - 2 * t)) + across * (bow * 4 * t * (1 - t));
        }
    }

    public float ReactionSeconds() => dice.Range(QuickestReaction, SlowestReaction);

    /// <summary>The press has been made; what it did is judged once the player has watched for a moment.</summary>
    public void Made(Press press)
    {
        Judge();
        watched = (press, Time.Step);
    }

    /// <summary>Judges the press last made, if it has not been yet.</summary>
    public void Judge()
    {
        if (watched is not { Press: var press })
            return;
        watched = null;
        if (press.Loss() is { } loss)
        {
            LostPresses++;
            lastTrouble = press.Meant.Thing ?? press.Meant.Widget ?? (object)press.Screen;
            troubles[lastTrouble] = troubles.GetValueOrDefault(lastTrouble) + 1;
            Noted?.Invoke($"Lost press {loss}");
        }
        else if (press.IsSilent(ScreenPrint.Take(Scene)))
        {
            SilentRefusals++;
            Noted?.Invoke($"Silent refusal on {press}");
        }
    }

    private void Watch()
    {
        if (watched is not { } seen)
            return;
        seen.Press.Watch();
        if (Time.Step - seen.Since >= LookSeconds * Time.StepsPerSecond)
            Judge();
    }
}
