/*
 * Holds the fixed list of advertisers as plain data, which Business turns into logos and posters.
 * Adding one takes a new entry with every required property set, along with an SVG drawing and an
 * icon under the names it gives.
 */
namespace Wexlund.Art.Posters;

/// <summary>Everybody who advertises in Wexlund.</summary>
public static class Businesses
{
    /// <summary>
    /// Creating the list draws nothing, since each Business puts off its advert until that is first
    /// read. No width limit is passed when the words are drawn, so headlines and slogans have to be
    /// short enough for the left half.
    /// </summary>
    public static readonly IReadOnlyList<Business> All =
    [
        new()
        {
            // This entry gives a yellow disc with a dark red burger, a white REFUEL above a yellow
            // THE DRIVER., and a last line of PULL IN  /  Ring Road, exit 4. Accent and Ground
            // need a strong contrast, as each is seen against the other.
            Name = "Pit Stop Diner",
            Drawing = "poster-diner",
            Emblem = "burger",
            Headline = ("REFUEL", "THE DRIVER."),
            Slogan = "Double-stacked and open all night.",
            CallToAction = "Pull in",
            Address = "Ring Road, exit 4",
            Ground = Color.Hex(0xA81C22),
            Accent = Color.Hex(0xFFD23F),
        },
        new()
        {
            Name = "Holmgrip Tyres",
            Drawing = "poster-tyres",
            Emblem = "road",
            Headline = ("RAIN?", "WHAT RAIN?"),
            Slogan = "Grip that never reads the forecast.",
            CallToAction = "Get fitted",
            Address = "12 Crane Quay, the harbour",
            Ground = Color.Hex(0x10335E),
            Accent = Color.Hex(0xFF8A1F),
        },
        new()
        {
            Name = "Wexlund Air",
            Drawing = "poster-airline",
            Emblem = "plane",
            Headline = ("AN ISLAND", "BY LUNCH."),
            Slogan = "Six flights a day to somewhere warmer.",
            CallToAction = "Fly today",
            Address = "Wexlund Airport, gate 2",
            Ground = Color.Hex(0x0A4A7A),
            Accent = Color.Hex(0xFFD45E),
        },
        new()
        {
            Name = "Limevolt",
            Drawing = "poster-soda",
            Emblem = "bolt",
            Headline = ("FULL FIZZ", "AHEAD."),
            Slogan = "Real lime. Ice cold. No brakes.",
            CallToAction = "Crack one",
            Address = "At every gas station in town",
            Ground = Color.Hex(0x075C36),
            Accent = Color.Hex(0xE6F93A),
        },
        new()
        {
            Name = "Wexlund FM",
            Drawing = "poster-radio",
            Emblem = "tower-broadcast",
            Headline = ("TURN THE", "NIGHT UP."),
            Slogan = "Music for the long way home.",
            CallToAction = "Tune in",
            Address = "98.4, from dusk to dawn",
            Ground = Color.Hex(0x3A0F6B),
            Accent = Color.Hex(0x3DF2E4),
        },
    ];
}
