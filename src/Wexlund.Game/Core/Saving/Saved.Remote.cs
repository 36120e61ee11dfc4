/*
 * Names the store keys under which fetched configuration values are kept, as a nested part of the
 * settings class. Each field is one setting object, made when the class is initialised and bound
 * to a fixed key; nothing here fetches or checks a value. A key must match what writes it, so a
 * field can be renamed but its string cannot.
 */
namespace Wexlund.Game.Core;

public static partial class Saved
{
    /// <summary>The remote configuration as it was last fetched.</summary>
    public static class Remote
    {
        public static readonly TextSetting Placements = new("ads_config");
        public static readonly TextSetting NativeAds = new("ads_config_native");
        public static readonly TextSetting Network = new("dataNetwork");
        public static readonly TextSetting TryNoAds = new("tryNoAdsConfig");
        public static readonly TextSetting TryNoAds2 = new("tryNoAdsConfig2");
        public static readonly IntSetting BannerCollab = new("banner_collab");
        public static readonly IntSetting BannerType = new("banner_type");
        /// <summary>
        /// Passes 1 as its default, as do the next factor and FirstRW; the other integers here pass
        /// none.
        /// </summary>
        public static readonly IntSetting ImpressionFactor = new("value_impress_ads", 1);
        public static readonly IntSetting SuperImpressionFactor = new("value_super_impression_ads", 1);
        public static readonly IntSetting ShowOpenAds = new("isShowOpenAds");
        public static readonly IntSetting ShowFirstOpenAds = new("showFirstOpenAds");
        public static readonly IntSetting TestNative = new("test_native");
        public static readonly IntSetting HasStory = new("HasStory");
        public static readonly IntSetting HasNoThankButton = new("hasNoThankButton");
        public static readonly IntSetting HasNoThankButtonGift = new("hasNoThankButtonGift");
        public static readonly IntSetting FirstRW = new("firstRW", 1);
        public static readonly IntSetting CheckForInternet = new("checkForInternet");
        public static readonly IntSetting ShowCharacter = new("isShowCharacter");

        // Where the older component's spelling differs.
        public static readonly TextSetting OlderNativeAds = new("Ads_config_native");
        /// <summary>
        /// Differs from the key of BannerCollab only in its capital B, so evening out the case
        /// would merge two settings into one key.
        /// </summary>
        public static readonly IntSetting OlderBannerCollab = new("Banner_collab");
        public static readonly IntSetting OlderBannerType = new("Banner_type");
    }
}
