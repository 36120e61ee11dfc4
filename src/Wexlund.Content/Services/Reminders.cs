/*
 * Supplies the notification control with its texts, three for each of three times of day.
 */
namespace Wexlund.Content.Services;

static class Reminders
{
    /// <summary>
    /// The words fit the hour in each field's name: morning, lunch and evening. A line moved to
    /// another list would greet the player at the wrong time. Each call makes a new control.
    /// </summary>
    public static NotificationControl Control(string productName) =>
        new()
        {
            ProductName = productName,
            txt8h =
            [
                "Good morning! Today's quests are in, and the streets are still empty.",
                "The tank is full and the sun is up. Your car is waiting.",
                "A new day, a new spin of the lucky wheel.",
            ],
            txt12h =
            [
                "Time for a lunchtime lap round the harbour.",
                "Somebody says that your time trial can be beaten. Can it?",
                "Ten minutes to spare? That is one new paint job.",
            ],
            txt20h =
            [
                "The city lights are on. Bring your under-glow.",
                "Last call for today's quests: the day's car is still there to win.",
                "The airport is closed for the night. The stunt park is not.",
            ],
        };
}
