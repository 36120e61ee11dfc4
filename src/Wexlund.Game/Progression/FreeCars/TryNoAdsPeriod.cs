using System.Globalization;

namespace Wexlund.Game.Progression;

/// <summary>
/// A time without interstitials and the banner, which a free-car offer starts. It lasts minutes of the wall clock,
/// whatever the scenes, pauses and restarts, and ends once. It outlives every scene.
/// </summary>
public sealed class TryNoAdsPeriod : Component
{
    public const int Minutes = 5;

    DateTimeOffset? endsAt;

    public static TryNoAdsPeriod Instance => Run.Current.Registry.Get<TryNoAdsPeriod>();

    public bool IsUnderWay => endsAt is not null;

    /// <summary>Whether a period could begin now: one is left, and the advertisements are on.</summary>
    public static bool CanStart => !(Saved.TryNoAds.Value && Saved.TryNoAds2.Value) && !Saved.NoAds.Value;

    /// <returns>Whether a period began.</returns>
    public bool TryStart(int minutes)
    {
        if (!CanStart)
        {
            return false;
        }

        var isFirst = !Saved.TryNoAds.Value;
        (isFirst ? Saved.TryNoAds : Saved.TryNoAds2).Value = true;
        Saved.NoAds.Value = true;
        if (FreeStartKey() is { } start)
        {
            start.Value = Time.Now.DateTime.Ticks.ToString(CultureInfo.InvariantCulture);
        }

        AdsManager.instance.HideBanner();
        Count(minutes);
        return true;
    }

    protected override void OnCreate() => Run.Registry.Set(this);

    protected override void OnStart() => Resume();

    protected override void OnFrame()
    {
        if (Time.Now >= endsAt)
        {
            End();
        }
    }

    static TextSetting? FreeStartKey() =>
        Saved.TimeStartTryNoAds.Value.Length == 0 ? Saved.TimeStartTryNoAds
        : Saved.TimeStartTryNoAds2.Value.Length == 0 ? Saved.TimeStartTryNoAds2
        : null;

    void Count(int minutes)
    {
        endsAt = Time.Now.AddMinutes(minutes);
        Log.Info("Timer started");
    }

    // After a restart, a period goes on for the whole minutes that it had left when the game started.
    void Resume()
    {
        (FlagSetting Used, TextSetting Start)[] periods =
        [
            (Saved.TryNoAds, Saved.TimeStartTryNoAds),
            (Saved.TryNoAds2, Saved.TimeStartTryNoAds2),
        ];
        foreach (var (used, start) in periods.TakeWhile(period => period.Used.Value && period.Start.Value.Length > 0))
        {
            if (!long.TryParse(start.Value, CultureInfo.InvariantCulture, out var ticks) || ticks <= 0)
            {
                End();
                return;
            }

            var elapsed = Time.Now.DateTime - new DateTime(Math.Min(ticks, DateTime.MaxValue.Ticks));
            if (elapsed <= TimeSpan.FromMinutes(Minutes))
            {
                var left = Minutes - (int)elapsed.TotalMinutes;
                Log.Info($"miniremain {left}");
                if (left > 0)
                {
                    StartCountdownNew(left);
                }
                else
                {
                    End();
                }

                return;
            }
        }

        // It ran out while the game was closed.
        if (Saved.NoAds.Value && Saved.TryNoAds.Value && !Saved.BoughtNoAds.Value)
        {
            End();
        }
    }

    /// <summary>Goes on with a period that began before the game was started again.</summary>
    void StartCountdownNew(int minutes)
    {
        Saved.NoAds.Value = true;
        AdsManager.instance.HideBanner();
        Count(minutes);
    }

    // A bought removal of advertisements outlasts any period.
    void End()
    {
        endsAt = null;
        if (!Saved.BoughtNoAds.Value)
        {
            Saved.NoAds.Value = false;
            AdsManager.instance.ShowBanner();
        }

        Run.Registry.Find<FreeCarGift>()?.EndOfTrial();
        Log.Info("Timer completed! Variable set to true.");
    }
}
