namespace Wexlund.Game.Services;

/// <summary>
/// An AdMob unit chosen to beat a price: that of MAX's advertisement, or of its own last one. Its manager chooses the
/// unit and says when it is loaded. A load that fails is not tried again.
/// </summary>
sealed class RivalUnit(AdsControl control, AdFormat format) : AdSlot(control, AdSource.Admob, format)
{
    const float SecondsToDiscard = 0.3f;
    const float SecondsToReload = 0.1f;

    StructID[] units = [];
    StructID? benchmark;
    float valueAdd;

    public bool IsNetworkReady { get; set; }

    /// <summary>What follows each showing: its manager's reload.</summary>
    public Action? UsedUp { get; set; }

    public void Use(IEnumerable<StructID?>? list, StructID? firstChoiceOnReload, float margin) =>
        (units, benchmark, valueAdd) = ([.. StructID.Ascending(list)], firstChoiceOnReload, margin);

    /// <summary>
    /// The cheapest unit whose floor beats the price by the margin, or the dearest when none does; with the benchmark,
    /// that first if it reaches so high. The unit's floor becomes its price.
    /// </summary>
    /// <returns>Null while nothing is to be loaded: before the network has started, while a load is out, and while an
    /// advertisement is still to be shown.</returns>
    public string? ChooseUnit(float priceToBeat, bool withBenchmark)
    {
        if (!IsNetworkReady || IsLoading || IfReady is not null)
        {
            return null;
        }

        var target = priceToBeat + valueAdd;
        var unit =
            withBenchmark && benchmark is not null && benchmark.isAvalible() && target <= benchmark.Value
                ? benchmark
                : Array.Find(units, unit => unit.Value >= target) ?? units.LastOrDefault();
        if (unit is not { Id.Length: > 0 })
        {
            return null;
        }

        Price = unit.Value;
        return unit.Id;
    }

    public void Load(string? unitId)
    {
        if (unitId is not null)
        {
            Request(unitId);
        }
    }

    /// <summary>Lets go of the advertisement that was shown, and then loads as it is told.</summary>
    public void Reload(Action load)
    {
        if (!IsLoading)
        {
            Control.StartSequence(Reloading(load));
        }
    }

    protected override void OnUsedUp() => UsedUp?.Invoke();

    IEnumerable<Wait> Reloading(Action load)
    {
        IsLoading = true;
        yield return Wait.RealSeconds(SecondsToDiscard);
        Discard();
        yield return Wait.RealSeconds(SecondsToReload);
        IsLoading = false;
        load();
    }
}
