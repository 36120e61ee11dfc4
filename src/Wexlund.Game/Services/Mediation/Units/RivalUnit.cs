namespace Wexlund.Game.Services;

/// <summary>
/// Loads the cheapest AdMob unit that beats a price: that of MAX's advertisement, or of its own last one. A load that
/// fails is not tried again.
/// </summary>
sealed class RivalUnit(AdsControl control, AdFormat format) : AdSlot(control, AdSource.Admob, format)
{
    const float SecondsToDiscard = 0.3f;
    const float SecondsToReload = 0.1f;

    StructID[] units = [];
    StructID? benchmark;
    float valueAdd;

    public bool IsNetworkReady { get; set; }

    public void Use(IEnumerable<StructID?>? list, StructID? firstChoiceOnReload, float margin) =>
        (units, benchmark, valueAdd) = ([.. StructID.Ascending(list)], firstChoiceOnReload, margin);

    public void Outbid(float price) => Load(price, withBenchmark: false);

    protected override void OnUsedUp()
    {
        if (!IsLoading)
        {
            Control.StartSequence(Reload());
        }
    }

    IEnumerable<Wait> Reload()
    {
        IsLoading = true;
        yield return Wait.RealSeconds(SecondsToDiscard);
        Discard();
        yield return Wait.RealSeconds(SecondsToReload);
        IsLoading = false;
        Load(Price, withBenchmark: true);
    }

    void Load(float priceToBeat, bool withBenchmark)
    {
        if (
            IsNetworkReady
            && !IsLoading
            && IfReady is null
            && Choose(priceToBeat + valueAdd, withBenchmark) is { Id.Length: > 0 } unit
        )
        {
            Price = unit.Value;
            Request(unit.Id);
        }
    }

    StructID? Choose(float target, bool withBenchmark) =>
        withBenchmark && benchmark is not null && benchmark.isAvalible() && target <= benchmark.Value
            ? benchmark
            : Array.Find(units, unit => unit.Value >= target) ?? units.LastOrDefault();
}
