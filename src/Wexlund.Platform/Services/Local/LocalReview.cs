namespace Wexlund.Platform.Services;

/// <summary>Asks the player for stars, and tells how many they gave, if any.</summary>
public delegate void ReviewQuestion(Action<int?> answered);

/// <summary>A review flow whose verdict stays in the data folder.</summary>
/// <param name="failures">Whether it is unavailable, as it is on a phone without the store.</param>
public sealed class LocalReview(ReviewQuestion ask, ServiceFiles files, StandInFailures failures) : IReviewClient
{
    public const string FileName = "review.txt";

    bool IsAvailable => failures.Review != ReviewFailure.Unavailable;

    public void Prepare(Action<bool> completed) => completed(IsAvailable);

    public void Launch(Action<bool> completed)
    {
        if (!IsAvailable)
        {
            completed(false);
            return;
        }

        ask(stars =>
        {
            if (stars is not null)
            {
                files.Write(FileName, $"{stars} of 5 stars\n");
            }

            completed(true);
        });
    }
}
