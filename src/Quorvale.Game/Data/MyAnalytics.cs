using System.Net.Http.Json;
using Quorvale.Engine.Platform;

namespace Quorvale.Game.Data;

/// <summary>Posts each event as a JSON object of "name" and "data", if there is somewhere to post it.</summary>
public static class MyAnalytics
{
    public static void CustomEvent(string name, int count) => CustomEvent(name, ("count", count));

    public static void CustomEvent(string name, params (string Key, object Value)[] details)
    {
        var data = details.ToDictionary();
        if (OnlineSettings.Current is { AnalyticsUrl: not "" } online)
            WebCall.Post(online.AnalyticsUrl, JsonContent.Create(new { name, data }), online.TimeoutSeconds);
    }
}
