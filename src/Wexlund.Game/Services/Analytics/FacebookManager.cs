/*
 * Reports an activation at once if the client is already initialised; otherwise OnCreate starts it
 * and InitCallback makes the report. Login is separate, and its outcome is only logged.
 */
namespace Wexlund.Game.Services;

/// <summary>Starts the social client, and tells it that the game was opened.</summary>
public sealed class FacebookManager : Component
{
    static ISocialClient Client => OutsideServices.Current.Social;

    public void FacebookLogin() => Client.LogIn(["public_profile", "email"], AuthCallback);

    protected override void OnCreate()
    {
        if (Client.IsInitialised)
        {
            Client.ReportActivation();
        }
        else
        {
            Client.Initialise(InitCallback, OnHideGame);
        }
    }

    void InitCallback()
    {
        // Being called back does not prove success, so the flag is read again before anything is
        // reported.
        if (Client.IsInitialised)
        {
            Client.ReportActivation();
            Log.Info("Facebook SDK Initialized Successfully");
        }
        else
        {
            Log.Error("Failed to Initialize the Facebook SDK");
        }
    }

    /// <summary>
    /// A scale of 0 holds scaled game time while the game is hidden.
    /// </summary>
    void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1f : 0f;

    void AuthCallback(string? userId) =>
        Log.Info(userId is null ? "User cancelled login" : $"User logged in successfully. UserID: {userId}");
}
