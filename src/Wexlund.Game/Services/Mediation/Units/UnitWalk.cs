namespace Wexlund.Game.Services;

/// <summary>Tries AdMob units one after another until one loads, and begins at the first again after each showing.</summary>
sealed class UnitWalk(AdsControl control, AdFormat format) : AdSlot(control, AdSource.Admob, format)
{
    int indexInList;

    public IReadOnlyList<StructID> Steps { get; set; } = [];

    /// <summary>Seconds of game time from a failure to the next step.</summary>
    public float DelayTime { get; set; }

    /// <summary>A further pause once every step has failed, if there is one.</summary>
    public float? DelayReload { get; set; }

    public void CallLoad()
    {
        if (Steps.Count == 0)
        {
            return;
        }

        var isPastTheEnd = indexInList >= Steps.Count;
        indexInList = isPastTheEnd ? 0 : indexInList;
        if (isPastTheEnd && DelayReload is { } pause)
        {
            Control.After(pause, CallLoad);
            return;
        }

        Price = Steps[indexInList].Value;
        Request(Steps[indexInList].Id);
    }

    protected override void OnLoaded(AdInfo info) => indexInList = 0;

    protected override void OnLoadFailed()
    {
        indexInList++;
        Control.After(DelayTime, CallLoad);
    }

    protected override void OnUsedUp() => CallLoad();
}
