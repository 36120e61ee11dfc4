namespace Wexlund.Game.Services;

/// <summary>The AdMob side of a mode that walks down one row of units for interstitials and one for videos.</summary>
abstract class AdmobWalks(AdsControl control)
{
    readonly UnitWalk interstitials = new(control, AdFormat.Interstitial);
    readonly UnitWalk videos = new(control, AdFormat.Rewarded);
    bool initAdmob;

    public AdSlot? Ready(AdFormat format) =>
        format switch
        {
            AdFormat.Interstitial => interstitials.IfReady,
            AdFormat.Rewarded => videos.IfReady,
            _ => null,
        };

    /// <summary>Walks that are under way go on with the new steps.</summary>
    protected void Init(StructID[] interstitialSteps, StructID[] videoSteps, float delayTime, float? delayReload)
    {
        (interstitials.Steps, videos.Steps) = (interstitialSteps, videoSteps);
        interstitials.DelayTime = videos.DelayTime = delayTime;
        interstitials.DelayReload = videos.DelayReload = delayReload;
        if (!initAdmob)
        {
            initAdmob = true;
            control.InitialiseAdmob(() =>
            {
                CallLoadFA();
                CallLoadRW();
            });
        }
    }

    void CallLoadFA() => interstitials.CallLoad();

    void CallLoadRW() => videos.CallLoad();

    protected static StructID[] HighestFirst(IEnumerable<StructID?>? units) => [.. StructID.Ascending(units).Reverse()];
}

/// <summary>A list of units, walked round and round from the highest floor down.</summary>
sealed class AdmobManualManager(AdsControl control) : AdmobWalks(control)
{
    public void Init(DataAdsMediationConfig config) =>
        Init(
            HighestFirst(config.ListManualIDFA),
            HighestFirst(config.ListManualIDRW),
            config.TimeDelayLoad,
            delayReload: null
        );
}

/// <summary>A ladder of units with two fallbacks at its foot, and a pause before it is climbed down again.</summary>
sealed class AdmobAutoFloorManager(AdsControl control) : AdmobWalks(control)
{
    public void Init(DataAdsMediationConfig config) =>
        Init(
            StepsOf(config.DataAdmobAutoFloorFA),
            StepsOf(config.DataAdmobAutoFloorRW),
            config.TimeDelayLoad,
            config.TimeDelayReload
        );

    static StructID[] StepsOf(DataAdmobAutoFloor? ladder)
    {
        var floors = HighestFirst(ladder?.ListManualID);
        var isEmpty = floors.Length == 0 && string.IsNullOrEmpty(ladder?.IdHi) && string.IsNullOrEmpty(ladder?.IdMe);
        return isEmpty ? [] : [.. floors, new(ladder?.IdHi, 0f), new(ladder?.IdMe, 0f)];
    }
}
