namespace Wexlund.Platform.Services;

/// <summary>Asks the player for stars, and tells how many they gave, if any.</summary>
public delegate void ReviewQuestion(Action<int?> answered);

/// <summary>A review flow whose verdict stays in the data folder.</summary>
public sealed class LocalReview(ReviewQuestion ask, ServiceFiles files) : IReviewClient
{
    public const string FileName = "review.txt";

    public void Prepare(Action<bool> completed) => completed(true);

    public void Launch(Action<bool> completed) =>
        ask(stars =>
        {
            if (stars is not null)
            {
                files.Write(FileName, $"{stars} of 5 stars\n");
            }

            completed(true);
        });
}
