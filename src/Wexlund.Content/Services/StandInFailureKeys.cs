namespace Wexlund.Content.Services;

/// <summary>
/// The developers' keys that make the local services fail, each with Control held: A fails one more start of each ad
/// network, S, R and C go on to the next failure of the store, the review flow and the remote configuration. A
/// notice says what now holds.
/// </summary>
sealed class StandInFailureKeys : Component
{
    StandInFailures Failures => Run.Registry.Get<StandInFailures>();

    protected override void OnFrame()
    {
        if (!Input.IsHeld(Key.Control))
        {
            return;
        }

        if (Input.WasPressed(Key.A))
        {
            Failures.FailedInitialisations++;
            Say($"Each ad network fails its first {Failures.FailedInitialisations} starts.");
        }
        else if (Input.WasPressed(Key.S))
        {
            Failures.Store = Next(Failures.Store);
            Say($"The store fails: {Failures.Store}.");
        }
        else if (Input.WasPressed(Key.R))
        {
            Failures.Review = Next(Failures.Review);
            Say($"The review flow fails: {Failures.Review}.");
        }
        else if (Input.WasPressed(Key.C))
        {
            Failures.RemoteConfig = Next(Failures.RemoteConfig);
            Say($"The remote configuration fails: {Failures.RemoteConfig}.");
        }
    }

    static T Next<T>(T failure)
        where T : struct, Enum
    {
        var all = Enum.GetValues<T>();
        return all[(Array.IndexOf(all, failure) + 1) % all.Length];
    }

    void Say(string notice)
    {
        Log.Info(notice);
        Run.Options.Notices.Post(notice);
    }
}
