using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wexlund.Platform.Services;

/// <summary>How the local store fails, as a real one can.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<StoreFailure>))]
public enum StoreFailure
{
    None,

    /// <summary>It never initialises.</summary>
    Unavailable,

    /// <summary>The payment does not go through.</summary>
    PurchaseFails,

    /// <summary>The player is taken to have said no on the store's own sheet.</summary>
    PurchaseCancelled,

    /// <summary>The payment waits for approval, which comes by the next start.</summary>
    PurchasePending,
}

/// <summary>How the local review flow fails.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<ReviewFailure>))]
public enum ReviewFailure
{
    None,

    /// <summary>It can be neither prepared nor launched.</summary>
    Unavailable,
}

/// <summary>How the local remote configuration fails.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<RemoteConfigFailure>))]
public enum RemoteConfigFailure
{
    None,

    /// <summary>It gives up by itself after <see cref="StandInFailures.GivingUp"/>, and says so.</summary>
    TimesOut,

    /// <summary>It answers, but only after <see cref="StandInFailures.LateAnswer"/>.</summary>
    AnswersLate,

    /// <summary>It never answers.</summary>
    NeverAnswers,
}

/// <summary>
/// The failures that the local stand-ins of the outside services show, so that the game's answers to them can be
/// played. The remote configuration chooses them under <see cref="Key"/>, each time that it is read, and the
/// developers' keys can change them while the game runs.
/// </summary>
/// <param name="wallClock">Times the answers that are held back.</param>
public sealed class StandInFailures(TimeProvider wallClock)
{
    /// <summary>The key of the remote configuration that holds a <see cref="Choice"/>.</summary>
    public const string Key = "standInFailures";

    public static readonly TimeSpan GivingUp = TimeSpan.FromSeconds(2);
    public static readonly TimeSpan LateAnswer = TimeSpan.FromSeconds(30);

    static readonly JsonSerializerOptions Reading = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>How many more times each ad network fails to initialise before it succeeds.</summary>
    public int FailedInitialisations { get; set; }

    public StoreFailure Store { get; set; }
    public ReviewFailure Review { get; set; }
    public RemoteConfigFailure RemoteConfig { get; set; }

    /// <summary>Takes the choice that a text of the remote configuration holds, if any.</summary>
    public void Take(string remoteJson)
    {
        if (Find(remoteJson) is { } choice)
        {
            (FailedInitialisations, Store, Review, RemoteConfig) = (
                choice.AdNetworkFailedStarts,
                choice.Store,
                choice.Review,
                choice.RemoteConfig
            );
        }
    }

    /// <summary>
    /// Reads a source of the remote configuration, takes the choice that its text holds, and answers as that choice
    /// says. An answer that is held back takes no thread, and comes on the wall clock's tick that is due, so that a
    /// test's clock sees it in time.
    /// </summary>
    public Func<Task<string>> Around(Func<Task<string>> read) =>
        () =>
        {
            var answer = new TaskCompletionSource<string>();
            read().ContinueWith(reading => HoldBack(reading, answer), TaskContinuationOptions.ExecuteSynchronously);
            return answer.Task;
        };

    void HoldBack(Task<string> reading, TaskCompletionSource<string> answer)
    {
        if (reading.Exception is { } failure)
        {
            answer.SetException(failure.InnerExceptions);
            return;
        }

        var text = reading.Result;
        Take(text);
        switch (RemoteConfig)
        {
            case RemoteConfigFailure.TimesOut:
                After(
                    GivingUp,
                    () => answer.SetException(new TimeoutException($"It gave up after {GivingUp.TotalSeconds:0} s."))
                );
                break;
            case RemoteConfigFailure.AnswersLate:
                After(LateAnswer, () => answer.SetResult(text));
                break;
            case RemoteConfigFailure.NeverAnswers:
                break;
            default:
                answer.SetResult(text);
                break;
        }
    }

    void After(TimeSpan wait, Action answer) =>
        Task.Delay(wait, wallClock)
            .ContinueWith(
                _ => answer(),
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default
            );

    static Choice? Find(string remoteJson)
    {
        try
        {
            using var document = JsonDocument.Parse(remoteJson, new() { CommentHandling = JsonCommentHandling.Skip });
            return
                document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty(Key, out var choice)
                ? choice.Deserialize<Choice>(Reading)
                : null;
        }
        catch (JsonException)
        {
            // The remote configuration's reader complains of a text that is not JSON.
            return null;
        }
    }

    /// <summary>What the remote configuration writes under <see cref="Key"/>. What it leaves out works.</summary>
    sealed record Choice(
        int AdNetworkFailedStarts = 0,
        StoreFailure Store = StoreFailure.None,
        ReviewFailure Review = ReviewFailure.None,
        RemoteConfigFailure RemoteConfig = RemoteConfigFailure.None
    );
}
