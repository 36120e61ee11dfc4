namespace Wexlund.Game.Core;

/// <summary>Mends saves from the days of named players, in which a car's keys lacked its player's name.</summary>
public static class UpdateGame
{
    static readonly string[] StickerKeys =
    [
        "CurrentFrontWindowStickerID",
        "CurrentRearWindowStickerID",
        "CurrentSideWindowStickerID",
    ];

    public static void UpdateCareerCurrentCarBug()
    {
        foreach (var player in PrefsArray.GetStringArray("PlayerNames"))
        {
            var ids = PrefsArray.GetStringArray(player + "MyCarsID");
            var numbers = PrefsArray.GetStringArray(player + "MyCarsNo");
            foreach (var car in ids.Zip(numbers, string.Concat))
            {
                GiveCarToPlayer(Run.Current.Store, car, player);
            }
        }
    }

    static void GiveCarToPlayer(SettingsStore store, string car, string player)
    {
        foreach (var (key, value) in store.Values.Where(entry => BelongsTo(car, entry.Key)).ToList())
        {
            switch (value)
            {
                case int number:
                    store.SetInt(player + key, number);
                    break;
                case float number:
                    store.SetFloat(player + key, number);
                    break;
                case string text:
                    store.SetString(player + key, text);
                    break;
            }
        }

        foreach (var sticker in StickerKeys)
        {
            store.SetString(player + car + sticker, "000");
        }
    }

    // A digit after the car's key would make it the key of another car: 1301 is not 13012.
    static bool BelongsTo(string car, string key) =>
        key.Length > car.Length && key.StartsWith(car, StringComparison.Ordinal) && char.IsLetter(key[car.Length]);
}
