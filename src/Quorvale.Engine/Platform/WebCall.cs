/*
 * Starts the request on a background task as soon as it is made, and turns success, an error
 * status, a timeout or an exception into one pair of text and error. Callers poll IsDone; until it
 * is true Text is empty and Error null, so a null Error means success only after that.
 */
namespace Quorvale.Engine.Platform;

/// <summary>One HTTP request, under way in the background and polled from the loop. It always ends, and never throws.</summary>
public sealed class WebCall
{
    /// <summary>
    /// The shared client's own limit is off, since it would cut short a call given longer; each
    /// call brings its own.
    /// </summary>
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly Task<(string Text, string? Error)> outcome;

    private WebCall(HttpMethod method, string address, HttpContent? body, float timeoutSeconds) =>
        outcome = Task.Run(() => Send(method, address, body, timeoutSeconds));

    public bool IsDone => outcome.IsCompleted;

    /// <summary>The answer's body, once it has come.</summary>
    public string Text => IsDone ? outcome.Result.Text : "";

    /// <summary>Why it failed, or null.</summary>
    public string? Error => IsDone ? outcome.Result.Error : null;

    public static WebCall Get(string address, float timeoutSeconds) =>
        new(HttpMethod.Get, address, null, timeoutSeconds);

    /// <summary>Disposes of the body when done.</summary>
    public static WebCall Post(string address, HttpContent body, float timeoutSeconds) =>
        new(HttpMethod.Post, address, body, timeoutSeconds);

    private static async Task<(string, string?)> Send(
        HttpMethod method,
        string address,
        HttpContent? body,
        float timeoutSeconds
    )
    {
        try
        {
            // One clock covers both the sending and the reading of the body.
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
            using var request = new HttpRequestMessage(method, new Uri(address)) { Content = body };
            using var answer = await Client.SendAsync(request, patience.Token);
            // An error status throws nothing here, so it is turned into an error and its body
            // dropped: a 404 gives empty text and "HTTP 404" with the reason.
            return answer.IsSuccessStatusCode
                ? (await answer.Content.ReadAsStringAsync(patience.Token), null)
                : ("", $"HTTP {(int)answer.StatusCode} {answer.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return ("", "Request timed out");
        }
        catch (Exception exception)
        {
            return ("", exception.Message);
        }
    }
}
