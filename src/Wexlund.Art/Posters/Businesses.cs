using Wexlund.Art.Drawing;

namespace Wexlund.Art.Posters;

/// <summary>Everybody who advertises in Wexlund.</summary>
public static class Businesses
{
    public static readonly IReadOnlyList<Business> All =
    [
        new()
        {
            Name = "Pit Stop Diner",
            Drawing = "poster-diner",
            Emblem = "burger",
            Headline = ["REFUEL", "THE DRIVER."],
            Slogan = "Double-stacked and open all night.",
            CallToAction = "Pull in",
            Address = "Ring Road, exit 4",
            Ground = Color.Hex(0xA81C22),
            Accent = Color.Hex(0xFFD23F),
        },
    ];
}
