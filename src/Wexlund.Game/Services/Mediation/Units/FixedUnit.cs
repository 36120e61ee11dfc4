namespace Wexlund.Game.Services;

/// <summary>Keeps one unit loaded: again at once after a showing, and with a growing delay after a failure.</summary>
sealed class FixedUnit(AdsControl control, AdSource source, AdFormat format) : AdSlot(control, source, format)
{
    readonly BackOff backOff = new(control);
    readonly bool isAppOpen = format == AdFormat.AppOpen;
    string? unitId;
    bool isStarted;

    /// <summary>Hears the price of each advertisement that is loaded.</summary>
    public Action<float>? Loaded { get; set; }

    /// <summary>An advertisement of an earlier unit is given up for one of the new.</summary>
    public void Use(string? unit)
    {
        var isChange = isStarted && unit != unitId;
        unitId = unit;
        if (isChange)
        {
            Load();
        }
    }

    public void Load()
    {
        isStarted = true;
        Request(unitId);
    }

    protected override void OnLoaded(AdInfo info)
    {
        Price = (float)(info.Dollars * StructID.Impressions);
        Control.isLoadOpenAdsDone |= isAppOpen;
        Loaded?.Invoke(Price);

        // The delay of app-open advertisements only ever grows.
        if (!isAppOpen)
        {
            backOff.Reset();
        }
    }

    protected override void OnLoadFailed()
    {
        Control.isLoadOpenAdsDone |= isAppOpen;
        backOff.Retry(Load);
    }

    protected override void OnUsedUp() => Load();
}
