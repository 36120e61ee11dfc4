/*
 * Tries paints, metals, vinyls and other changes on a garage car, photographing each one before it
 * is bought or left. The local function Preview carries nearly all of them: it opens a menu, makes
 * the change, takes the picture and leaves. What is bought stays for the later steps, so the order
 * matters for the mark pictures and for the two closing views, in the garage and on the road.
 */
namespace Wexlund.Tour.Chapters;

sealed class CustomizeChapter : Chapter
{
    static readonly string[] Parts = ["FULL BODY", "HOOD", "ROOF", "SPOILER", "RIMS", "CALIPER"];
    /// <summary>
    /// Paired with Parts by position, so FULL BODY gets GOLD and RIMS get CHROME. Zip stops at the
    /// shorter list: a part added without a finish would be skipped silently.
    /// </summary>
    static readonly string[] Finishes = ["GOLD", "CHROME", "COPPER", "GOLD", "CHROME", "GOLD"];

    public override string Name => "customize";

    public override void Play(Photographer photographer)
    {
        var game = Playtest.InGarage(() => (Saved.Cash.Value, Saved.RateUs.Value) = (80_000, true));
        game.Open("CUSTOMIZE");
        photographer.Take(game, "menu");

        game.Open("PAINT");
        photographer.Take(game, "paint");
        foreach (var part in Parts)
        {
            // Nothing is bought here, so each part is shown against the same unpainted car.
            Preview("paint-" + part, part, () => Pick(hue: 0.42f), buys: false);
        }

        foreach (var part in (string[])["FULL BODY", "RIMS", "CALIPER"])
        {
            Preview("paint-matte-" + part, part, () => game.PressAt("Softness slider", 0.01f), buys: false);
        }

        game.Open("BACK", "METAL");
        foreach (var (part, finish) in Parts.Zip(Finishes))
        {
            // Only the chrome rims are bought; they are the metal that the mark pictures below
            // follow.
            Preview("metal-" + part, part, () => game.Click(finish), buys: part == "RIMS");
        }

        Preview("metal-chrome-full-body", "FULL BODY", () => game.Click("CHROME"), buys: false);
        Preview(
            "metal-matte-caliper",
            "CALIPER",
            () =>
            {
                game.Click("GOLD");
                game.PressAt("Softness slider", 0.01f);
            },
            buys: false
        );

        // After a metal, each menu's mark names its own state: LEDs never bought have none.
        game.Open("BACK");
        foreach (var leaf in (string[])["LEDS", "TINT", "RIMS"])
        {
            game.Open(leaf);
            photographer.Take(game, "mark-after-metal-" + leaf.ToLowerInvariant());
            game.Open("BACK");
        }

        game.Open("VINYLS");
        photographer.Take(game, "vinyls");
        Preview("vinyls-plain", "PLAIN", () => game.Click("Vinyl 002"), buys: false);
        Preview("vinyls-camouflage", "CAMOUFLAGE", () => game.Click("Vinyl 203"), buys: false);
        Preview("vinyls-colorful", "COLORFUL", () => game.Click("Vinyl 102"), buys: true);

        game.Open("BACK");
        Preview("leds", "LEDS", () => Pick(hue: 0.52f), buys: true);
        Preview("tint", "TINT", () => Pick(hue: 0.62f), buys: false);
        Preview("tire-size", "RIMS", () => game.PressAt("Tire size slider", 0.02f), buys: false);
        Preview("rims", "RIMS", () => game.Click("Rim 170"), buys: true);
        Preview("stance", "STANCE", Lower, buys: true);

        game.Open("BACK");
        photographer.Take(game, "tuned-in-the-garage");
        game.DriveOff();
        game.Wait(3f);
        photographer.Take(game, "tuned-on-the-road");

        // Needs the menu that lists leaf to be open, and both ways out must lead back to it, or
        // the next Preview would not find its own leaf. The picture comes before the exit because
        // BACK gives up the change.
        void Preview(string picture, string leaf, Action change, bool buys)
        {
            game.Open(leaf);
            change();
            game.Wait(0.6f);
            // For example, paint-FULL BODY becomes paint-full-body.
            photographer.Take(game, picture.ToLowerInvariant().Replace(' ', '-'));
            game.Open(buys ? ["Install", "YES"] : ["BACK"]);
        }

        // The point in the colour box is fixed, so picks differ by hue alone.
        void Pick(float hue)
        {
            game.PressAt("Hue bar", hue);
            game.PressAt("Colour box", 0.92f, 0.9f);
        }

        void Lower()
        {
            game.PressAt("Camber slider", 0.6f);
            game.PressAt("Height slider", 0.3f);
        }
    }
}
