namespace Wexlund.Content.Services;

/// <summary>The outside services as a desktop has them: in the window and in the data folder.</summary>
static class LocalClients
{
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
        var bids = new RandomSource(run.Options.Seed);
        return new()
        {
            Admob = new LocalAdNetwork("Harbour Media", host: screen, screen, bids),
            Max = new LocalAdNetwork("Wexlund Outdoor", host: screen, screen, bids),
            RemoteConfig = RemoteConfigOf(setup, host: screen),
            Analytics = journal,
            Attribution = journal,
            Social = journal,
            Store = new LocalStore([RemoveAds], store.Ask, files),
            Review = new LocalReview(review.Ask, files),
            Device = new LocalDevice(files),
        };
    }

    // The player may name any file for the remote configuration, so it is read where it lies, outside the storage.
#pragma warning disable RS0030
    static LocalRemoteConfig RemoteConfigOf(GameSetup setup, Component host)
    {
        var inDataFolder = setup.DataFolder is { } folder ? Path.Combine(folder, LocalRemoteConfig.FileName) : null;
        var file = setup.RemoteConfigFile ?? (File.Exists(inDataFolder) ? inDataFolder : null);
        return file is null
            ? LocalRemoteConfig.OfText(host, "built in", BuiltInConfig.RemoteJson, setup.Errors)
            : LocalRemoteConfig.OfFile(host, file, setup.Errors);
    }
#pragma warning restore RS0030
}
