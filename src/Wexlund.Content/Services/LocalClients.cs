namespace Wexlund.Content.Services;

/// <summary>The outside services as a desktop has them: in the window and in the data folder.</summary>
static class LocalClients
{
    /// <summary>
    /// The product's id is the name of the PackName member itself, so renaming that member changes
    /// the id.
    /// </summary>
    static readonly StoreProduct RemoveAds = new(
        nameof(PackName.remove_ads_wexlund_3),
        "Remove ads",
        "No more interstitials or banners, for good. Bonus videos stay, for when you want them.",
        PriceText: "Free"
    );

    public static OutsideServices Create(GameSetup setup, AdScreen screen, StoreSheet store, ReviewSheet review)
    {
        var run = Run.Current;
        var files = new ServiceFiles(setup.DataFolder, run.Log);
        var journal = new LocalJournal(files, run.Time);
        // Both networks draw from this one seeded source, so a bid of one also moves the other's
        // sequence on.
        var bids = new RandomSource(run.Options.Seed);
        // Kept in the run's registry too, so that code outside this method can reach the same
        // object that the clients consult.
        var failures = run.Registry.Set(new StandInFailures(run.Options.WallClock));
        return new()
        {
            Admob = new LocalAdNetwork("Harbour Media", host: screen, screen, bids, failures),
            Max = new LocalAdNetwork("Wexlund Outdoor", host: screen, screen, bids, failures),
            RemoteConfig = RemoteConfigOf(setup, host: screen, failures),
            Analytics = journal,
            Attribution = journal,
            Social = journal,
            Store = new LocalStore([RemoveAds], store.Ask, files, host: screen, failures),
            Review = new LocalReview(review.Ask, files, failures),
            Device = new LocalDevice(files),
        };
    }

    // The player may name any file for the remote configuration, so it is read where it lies, outside the storage.
#pragma warning disable RS0030
    static LocalRemoteConfig RemoteConfigOf(GameSetup setup, Component host, StandInFailures failures)
    {
        var inDataFolder = setup.DataFolder is { } folder ? Path.Combine(folder, LocalRemoteConfig.FileName) : null;
        // A file named in the setup wins, even if it does not exist. Next comes the one in the
        // data folder, if it is there. File.Exists answers false for null, so a setup without a
        // data folder falls through to the built-in text.
        var file = setup.RemoteConfigFile ?? (File.Exists(inDataFolder) ? inDataFolder : null);
        return file is null
            ? LocalRemoteConfig.OfText(host, "built in", BuiltInConfig.RemoteJson, setup.Errors, failures)
            : LocalRemoteConfig.OfFile(host, file, setup.Errors, failures);
    }
#pragma warning restore RS0030
}
