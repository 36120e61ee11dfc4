/*
 * Renews the game's reminders at each start: it registers the channel, cancels what was scheduled
 * before and, after a short delay, schedules a new set. Slots picks the reminders from the current
 * hour, and PushNotification draws a text for each. All times count from 8:00 of the current day.
 */
namespace Wexlund.Game.Services;

/// <summary>Schedules the reminders of the next sixty days, in place of all earlier ones.</summary>
public sealed class NotificationControl : Component
{
    const float DelaySeconds = 2f;
    const int MorningHour = 8;
    const int LastHourForThisEvening = 14;

    // In days after the morning's reminder.
    const double Noon = 0.167;
    /// <summary>
    /// Half a day after 8:00 is 20:00, as 0.167 of a day after it is about 12:00.
    /// </summary>
    const double Evening = 0.5;

    static readonly int[] Days = [1, 2, 3, 5, 7, 14, 21, 30, 40, 50, 60];
    static readonly int[] MorningOnlyDays = [2, 3, 5];

    public required string ProductName { get; init; }
    public required IReadOnlyList<string> txt8h { get; init; }
    public required IReadOnlyList<string> txt12h { get; init; }
    public required IReadOnlyList<string> txt20h { get; init; }

    protected override void OnStart()
    {
        MyNotification.CreateChannel();
        MyNotification.CancelAll();
        After(DelaySeconds, PushNotification);
    }

    void PushNotification()
    {
        var now = Time.Now;
        var thisMorning = now.Date.AddHours(MorningHour);

        // Its own luck, so that the reminders never change the game's.
        var luck = new RandomSource(Run.Options.Seed);
        // A slot with no texts is dropped, since the draw below would have nothing to index.
        foreach (var (id, texts, days) in Slots(now.Hour).Where(slot => slot.Texts.Count > 0))
        {
            PusNoti(texts[luck.Range(0, texts.Count)], thisMorning.AddDays(days), id);
        }
    }

    void PusNoti(string text, DateTime time, string id) => MyNotification.SendPush(ProductName, text, time, id);

    IEnumerable<(string Id, IReadOnlyList<string> Texts, double Days)> Slots(int hour)
    {
        // Only the hour counts: 8:59 still gets today's noon and evening, 9:00 to 14:59 the
        // evening alone, and 15:00 onwards nothing today.
        if (hour <= MorningHour)
        {
            yield return ("d0", txt12h, Noon);
            yield return ("d0-1", txt20h, Evening);
        }
        else if (hour <= LastHourForThisEvening)
        {
            yield return ("d0-2", txt20h, Evening);
        }

        foreach (var day in Days)
        {
            yield return ($"d{day}", txt8h, day);
            if (!MorningOnlyDays.Contains(day))
            {
                yield return ($"d{day}-1", txt12h, day + Noon);
                yield return ($"d{day}-2", txt20h, day + Evening);
            }
        }
    }
}
