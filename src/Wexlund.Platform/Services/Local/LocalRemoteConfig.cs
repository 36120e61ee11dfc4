using System.Text.Json;

namespace Wexlund.Platform.Services;

/// <summary>
/// Fetches the remote values from a JSON object, as a real service would be asked: off the game's thread, with a time
/// limit, so that a source that never answers leaves the boot on its failure path and the window working.
/// </summary>
/// <param name="host">Waits for the answer between frames.</param>
/// <param name="source">What a complaint calls the place that the text comes from.</param>
/// <param name="read">Starts reading the text, afresh for each fetch, and must not block the caller.</param>
/// <param name="errors">Gets one line for each different reason why a fetch failed.</param>
/// <param name="timeLimit">How long a fetch waits for the text, on the run's wall clock.</param>
public sealed class LocalRemoteConfig(
    Component host,
    string source,
    Func<Task<string>> read,
    TextWriter errors,
    TimeSpan timeLimit
) : IRemoteConfigClient
{
    public const string FileName = "remote-config.json";

    /// <summary>A text longer than this is not a configuration, whatever it holds.</summary>
    public const int LargestBytes = 1 << 20;

    public static readonly TimeSpan UsualTimeLimit = TimeSpan.FromSeconds(5);

    static readonly TimeSpan QuickAnswer = TimeSpan.FromMilliseconds(100);

    static readonly JsonSerializerOptions Forgiving = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    string? lastComplaint;

    // A read that outlives its fetch is waited for by the next, so that a source that never answers holds one thread.
    Task<string>? reading;

    /// <summary>Reads a file anew for each fetch.</summary>
    /// <param name="failures">Takes the failures that the file chooses, and answers as they say.</param>
    public static LocalRemoteConfig OfFile(
        Component host,
        string path,
        TextWriter errors,
        StandInFailures? failures = null
    ) => new(host, path, Failing(failures, () => ReadFile(path)), errors, UsualTimeLimit);

    /// <summary>Answers with the same text each time.</summary>
    /// <inheritdoc cref="OfFile"/>
    public static LocalRemoteConfig OfText(
        Component host,
        string source,
        string json,
        TextWriter errors,
        StandInFailures? failures = null
    ) => new(host, source, Failing(failures, () => Task.FromResult(json)), errors, UsualTimeLimit);

    /// <summary>A record may stand in the object as it is, or as a string that holds its JSON.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static IReadOnlyDictionary<string, string> Parse(string json) =>
        JsonSerializer.Deserialize<JsonElement>(json, Forgiving) is { ValueKind: JsonValueKind.Object } values
            ? values
                .EnumerateObject()
                .Where(entry => entry.Value.ValueKind != JsonValueKind.Null)
                .GroupBy(entry => entry.Name, entry => TextOf(entry.Value))
                .ToDictionary(entries => entries.Key, entries => entries.Last())
            : throw new JsonException("It is not a JSON object.");

    /// <summary>
    /// Reads at most <see cref="LargestBytes"/> of a file on a thread of its own, since opening a pipe that nobody
    /// writes to waits for ever.
    /// </summary>
    public static Task<string> ReadFile(string path) =>
        Task.Factory.StartNew(
            () => CappedFile.ReadText(path, LargestBytes),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );

    public void CheckAvailability(Action<bool> answered) => host.AfterReal(0f, () => answered(true));

    public void Fetch(Action<IReadOnlyDictionary<string, string>?> completed)
    {
        var answer = reading ??= StartReading();
        var clock = host.Owner.Run.Options.WallClock;
        var asked = clock.GetTimestamp();
        host.AfterReal(0f, AnswerOrWait);

        // Answers on the next frame at the earliest, as the real service does. A file answers within a moment, and
        // then always on that frame; a slower source is asked again each frame after it.
        void AnswerOrWait()
        {
            var waited = clock.GetElapsedTime(asked);
            if (
                answer.IsCompleted
                || (waited < QuickAnswer && ((IAsyncResult)answer).AsyncWaitHandle.WaitOne(QuickAnswer))
            )
            {
                reading = reading == answer ? null : reading;
                completed(TryParse(answer));
            }
            else if (waited >= timeLimit)
            {
                Complain($"It gave no answer within {timeLimit.TotalSeconds:0.#} s.");
                completed(null);
            }
            else
            {
                host.AfterReal(0f, AnswerOrWait);
            }
        }
    }

    static Func<Task<string>> Failing(StandInFailures? failures, Func<Task<string>> read) =>
        failures is null ? read : failures.Around(read);

    static string TextOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : JsonSerializer.Serialize(value);

    Task<string> StartReading()
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (IsSourceFailure(failure))
        {
            return Task.FromException<string>(failure);
        }
    }

    IReadOnlyDictionary<string, string>? TryParse(Task<string> answer)
    {
        try
        {
            return Parse(answer.GetAwaiter().GetResult());
        }
        catch (Exception failure) when (failure is JsonException || IsSourceFailure(failure))
        {
            Complain(failure.Message.ReplaceLineEndings(" "));
            return null;
        }
    }

    static bool IsSourceFailure(Exception failure) =>
        failure
            is IOException
                or UnauthorizedAccessException
                or ArgumentException
                or InvalidOperationException
                or NotSupportedException
                or InvalidDataException
                or TimeoutException;

    void Complain(string reason)
    {
        if (reason != lastComplaint)
        {
            lastComplaint = reason;
            errors.WriteLine($"The remote configuration \"{source}\" cannot be used. {reason}");
        }
    }
}
