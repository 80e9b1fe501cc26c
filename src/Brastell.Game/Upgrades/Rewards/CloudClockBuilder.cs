using System.Globalization;
using System.Text.Json;

namespace Brastell.Game;

/// <summary>A web service that tells the time.</summary>
public sealed class CloudClock
{
    /// <summary>A server and the path "/api/timezone/EST".</summary>
    public string url = "";

    public string timeFormat = "yyyy-MM-dd'T'HH:mm:ss.ffffffzzz";
}

/// <summary>Asks the web for the time, once in a run, on behalf of every kind of reward.</summary>
public static class CloudClockBuilder
{
    static CloudClockBuilder() => Statics.ResetWith(() =>
    {
        currentState = State.NotInitialized;
        errorMessage = "";
        cloudClockDate = default;
    });

    public enum State { NotInitialized, Initializing, Initialized, FailedToInitialize }

    public static State currentState { get; private set; }
    public static string errorMessage { get; private set; } = "";

    /// <summary>Local time, with its offset. The rewards keep it running.</summary>
    public static DateTimeOffset cloudClockDate { get; set; }

    /// <summary>Tries the clocks in order. An answer that is empty or cannot be read counts as a failed request.</summary>
    public static IEnumerator<Wait> InitializeCloudClock(List<CloudClock> clocks, int maxRetries)
    {
        currentState = State.Initializing;
        errorMessage = "There is no clock to ask.";
        foreach (var clock in clocks)
        {
            for (var connectionRetries = 1; connectionRetries <= maxRetries; connectionRetries++)
            {
                var request = Platform.Fetch(clock.url);
                yield return request.Done;
                if (Read(request.Text, clock.timeFormat) is { } time)
                {
                    cloudClockDate = TimeZoneInfo.ConvertTime(time, Platform.Clock.LocalTimeZone).AddSeconds(Platform.Clock.GetLocalNow().Second);
                    Log.Info(string.Create(CultureInfo.InvariantCulture, $"Time Cloud Clock: {cloudClockDate:yyyy/MM/dd HH:mm:ss}"));
                    currentState = State.Initialized;
                    yield break;
                }
                errorMessage = request.Error ?? "The answer is not a time.";
                Log.Warning($"Error Loading Cloud Clock {clock.url}. Retrying connection {connectionRetries}");
            }
            Log.Error($"Error Loading Cloud Clock: {clock.url} Error:{errorMessage}");
        }
        currentState = State.FailedToInitialize;
    }

    private static DateTimeOffset? Read(string? answer, string format)
    {
        try
        {
            var result = JsonSerializer.Deserialize<CloudClockResult>(answer ?? "null");
            var text = string.IsNullOrEmpty(result?.currentDateTime) ? result?.datetime : result.currentDateTime;
            return DateTimeOffset.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record CloudClockResult(string? datetime, string? currentDateTime);
}
