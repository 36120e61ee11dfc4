namespace Wexlund.Playtesting;

/// <summary>A career whose rewards are behind it, for a test of a long drive: <c>Playtest.Driving(Rewards.AllSeen)</c>.</summary>
public static class Rewards
{
    /// <summary>Every gift box is opened, the first route is done, and the free cars' one-time stops have been.</summary>
    public static void AllSeen()
    {
        Saved.Gift.Value = 6;
        Saved.TutPoint.Value = 3;
        Saved.HasFreeCarTutor.Value = true;
        Saved.HasShownTryNoAds1.Value = Saved.HasShownTryNoAds2.Value = true;
    }
}
