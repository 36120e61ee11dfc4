/*
 * Plays one continuous drive through its rescues and photographs the stages: a tow for an empty
 * tank, a tow for a wreck, then the roadside services and a quick repair. Play must run first,
 * because it stores the game and the photographer in the fields that the steps share. The order
 * matters, as each tow ends with DRIVE ON before the next step touches the car.
 */
namespace Wexlund.Tour.Chapters;

sealed class RescuesChapter : Chapter
{
    Photographer photographer = null!;
    Playtest game = null!;

    public override string Name => "rescues";

    public override void Play(Photographer photographer)
    {
        (this.photographer, game) = (photographer, Playtest.Driving());
        ShowFuelTow();
        ShowWreckTow();
        ShowOffers();
    }

    void ShowFuelTow()
    {
        game.Manager.gas = 0f;
        game.Press(Key.W);
        Take("out-of-fuel", after: 0.5f);
        game.Click("TOW ME");
        game.WatchVideo();
        Take("fuel-tow-1", after: 2.6f);
        Take("fuel-tow-2", after: 2.2f);
        Take("fill", after: 4f);
        Take("full-tank", after: 3.5f);
        game.Click("DRIVE ON");
    }

    void ShowWreckTow()
    {
        game.Manager.hp = 1f;
        // One hp is left beforehand, so this single blow of 30 is enough to wreck the car.
        game.Manager.AddDmage(30f);
        Take("wrecked", after: 1f);
        Take("call-a-tow", after: 2.6f);
        game.Click("TOW ME");
        game.WatchVideo();
        Take("wreck-tow-1", after: 2f);
        Take("wreck-tow-2", after: 4.5f);
        Take("wreck-tow-3", after: 3.2f);
        Take("repair-front", after: 2.4f);
        Take("repair-rear", after: 6f);
        Take("good-as-new", after: 4f);
        game.Click("DRIVE ON");
    }

    void ShowOffers()
    {
        (game.Manager.gas, game.Manager.hp) = (40f, 24f);
        // Each name serves twice: as the place to drive into and, hyphenated, as the picture's
        // name, so gas_station gives gas-station.
        foreach (var service in (string[])["gas_station", "gara_workshop"])
        {
            game.DriveInto(service);
            Take(service.Replace('_', '-'), after: 1f);
            game.Press(Key.Escape);
        }

        game.Manager.brain = 0f;
        game.Wait(0.5f);
        game.Press(Key.W);
        Take("worn-out", after: 0.5f);
        game.Press(Key.Escape);
        game.Manager.Rescues.rePairCarCtrl.Open();
        Take("quick-repair", after: 0.5f);
    }

    void Take(string name, float after)
    {
        // Waits add up from picture to picture: fuel-tow-2 comes 2.6 + 2.2 = 4.8 after the video.
        game.Wait(after);
        photographer.Take(game, name);
    }
}
