/*
 * Passes calls to the local client and, when the delegate names a text, replaces the fetched
 * values by what that text parses to. The delegate is asked as each answer arrives, so one client
 * can turn hostile or honest between fetches. A text that is not valid JSON ends as null, the same
 * result as no answer.
 */
using System.Text.Json;

namespace Wexlund.Tests.WholeGame;

/// <summary>The remote configuration, or in its place one of the texts that a hostile or broken service sends.</summary>
sealed class HostileRemoteConfig(IRemoteConfigClient local, Func<string?> hostile) : IRemoteConfigClient
{
    /// <summary>Stands for a service that never answers, which the client gives up on.</summary>
    public const string Unanswered = "(no answer)";

    /// <summary>
    /// Ten thousand open brackets exceed the depth of 64 that System.Text.Json allows by default,
    /// 1e400 is too large for a double, and -2147483649 is one below int.MinValue.
    /// </summary>
    public static readonly string[] Texts =
    [
        Unanswered,
        "",
        "not JSON at all",
        "[]",
        "null",
        new string('[', 10_000),
        """{ "dataNetwork_2": "{ broken", "ads_config_2": [1, 2] }""",
        """{ "isShowCharacter": "x", "firstRW": 1e400, "banner_type": 99999999999, "hasIntro": -2147483649 }""",
        """{ "tryNoAdsConfig": { "time": -1e30, "type": "NaN" }, "tryNoAdsConfig2": "[null]" }""",
        """{ "dataNetwork_2": { "typeMediation": 2, "dataAdmobAutoFloorFA": { "listManualID": [null] } } }""",
        """{ "ads_config_native_2": { "isEnable": true, "listId": [] }, "value_impress_ads": "∞" }""",
    ];

    public void CheckAvailability(Action<bool> answered) => local.CheckAvailability(answered);

    public void Fetch(Action<IReadOnlyDictionary<string, string>?> completed) =>
        local.Fetch(values =>
            completed(
                hostile() switch
                {
                    null => values,
                    Unanswered => null,
                    var text => TryParse(text),
                }
            )
        );

    static IReadOnlyDictionary<string, string>? TryParse(string text)
    {
        try
        {
            return LocalRemoteConfig.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
