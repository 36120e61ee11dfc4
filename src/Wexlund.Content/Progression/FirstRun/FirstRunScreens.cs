/*
 * Builds two popups for a new player and connects their buttons to the game's components. Chooser
 * makes three driver cards and an animator whose states each restyle the whole row through
 * Highlight, then registers the ChooseCharacter component with the garage. FirstReward shows the
 * starter car and returns its component, through which the popup can be reached. In both, the
 * widgets come first, because the component needs them, and button actions that need the component
 * are bound late.
 */
using Wexlund.Art.Cars;
using Wexlund.Art.Kit;
using Wexlund.Art.Portraits;
using Wexlund.Art.Rewards;
using Wexlund.Art.Showroom;
using Wexlund.Game.Garage;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

/// <summary>A new player's first visit: the choice of a character, and the first reward after the first spin.</summary>
static class FirstRunScreens
{
    const float CardWidth = 380f;
    const float CardHeight = 540f;
    /// <summary>
    /// A chosen card is 380 × 1.06 = 402.8 wide, 22.8 more than at rest, which fits in the 40 left
    /// between cards.
    /// </summary>
    const float ChosenScale = 1.06f;

    /// <summary>
    /// The order counts: the position picks the Choose method, the card that a state highlights
    /// and, at index 2, the VIDEO tag. Moving an entry changes all three.
    /// </summary>
    static readonly (Portrait Who, string Role, string Pitch)[] Choices =
    [
        (Portrait.Teo, "MECHANIC", "Knows every bolt."),
        (Portrait.Mira, "RACER", "Never brakes first."),
        (Portrait.Miso, "THE CAT", "Lands on all fours."),
    ];

    /// <summary>
    /// Returns the popup, and also sets garage.chooseCharacter. State names are not card numbers:
    /// ShowChoose1 lights the first card, ShowChoose3 the second and ShowChoose2 the third, so go
    /// by the chosen argument.
    /// </summary>
    public static Popup Chooser(MainGarageManager garage)
    {
        // The buttons need the chooser and the chooser needs the popup that holds the buttons. The
        // lambdas read this variable when pressed, by which time it has been assigned below.
        ChooseCharacter chooser = null!;
        Action[] choose = [() => chooser.Choose1(), () => chooser.Choose2(), () => chooser.Choose3()];
        // ToList makes the cards once. The row and the highlight states must work on the same
        // buttons, and a lazy sequence would build new ones at each pass.
        var cards = Choices.Select((choice, index) => Card(choice, index, choose[index])).ToList();
        var frame = Column(
                Column(Eyebrow("WELCOME TO WEXLUND"), Title("CHOOSE YOUR DRIVER")).Spaced(4f).Aligned(Anchor.Centre),
                Row(cards).Spaced(40f),
                MainButton("LET'S GO", () => chooser.Claim(), "chevron-right").Size(420f, 96f).Keyed(Key.Enter)
            )
            .Spaced(36f)
            .Aligned(Anchor.Centre);
        var popup = Dimmed("Character choice", frame);
        // The states keep the names that they have always had.
        var animator = popup.Owner.Add(
            new Animator
            {
                UsesRealTime = true,
                FirstState = "ShowChoose1",
                ["ShowChoose1"] = timeline => Highlight(timeline, cards, chosen: 0),
                ["ShowChoose3"] = timeline => Highlight(timeline, cards, chosen: 1),
                ["ShowChoose2"] = timeline => Highlight(timeline, cards, chosen: 2),
            }
        );
        chooser = popup.Owner.Add(
            new ChooseCharacter
            {
                gara = garage,
                Popup = popup,
                anim = animator,
            }
        );
        garage.chooseCharacter = chooser;
        return popup;
    }

    /// <summary>The step after the first spin: the car the wheel stopped at, which the player has already.</summary>
    public static FirstReward FirstReward(SceneObject scene)
    {
        var picture = Thumbnails.OfCar(scene, CarModels.Get(CatalogueIds.StarterCar), 480);
        // The glow and the rays are larger than the 720 by 300 box, so the light spreads past it
        // while the box alone takes up room in the column.
        var stage = Box(
            720f,
            300f,
            Illustration(WheelArt.Glow, 760f, 760f),
            Surface(WheelArt.Rays).Size(900f).As(out var rays),
            Illustration(picture, 560f, 280f)
        );
        // At 12 degrees a second, a full turn takes 30 seconds.
        rays.With(Shine.Turning(rays, degreesPerSecond: 12f));
        // Hidden at first and handed to the component as icAds, which can show it inside the claim
        // button.
        var video = Icon("circle-play", 30f).Tinted(Palette.Ink).Named("Video").Inactive();
        var claim = ButtonOf(Look.Main, null, video, Strong("CLAIM")).Named("CLAIM");
        // Hidden at first. Its action is set at the end, since the component it calls is made from
        // this button.
        var later = SecondaryButton("LATER", null).Keyed(Key.Escape).Inactive();
        // The modal gets no close action, so the ways out offered here are the two buttons in the
        // last row.
        var popup = Modal(
            "YOUR FIRST CAR",
            onClose: null,
            Eyebrow("THE WHEEL HAS SPOKEN"),
            stage,
            Body(
                "The " + CarModels.Get(CatalogueIds.StarterCar).Name + " is yours. Claim it, and the city is waiting."
            ),
            Row(later, claim)
        );
        var reward = popup.Owner.Add(
            new FirstReward
            {
                Popup = popup,
                freeBtn = claim,
                icAds = video.Owner,
                closeBtn = later.Owner,
            }
        );
        later.Clicked = reward.Later;
        return reward;
    }

    /// <summary>
    /// The accent frame is a separate, stretched, inactive child named "Chosen", so a highlight
    /// switches it without touching the card's own look. Cards other than the third pass null in
    /// the tag's place.
    /// </summary>
    static Button Card((Portrait Who, string Role, string Pitch) choice, int index, Action choose)
    {
        var card = Pressable(Look.Card, choose)
            .Named(choice.Who.Name.ToUpperInvariant())
            .Size(CardWidth, CardHeight)
            .Holding(
                Surface(Shapes.Stage with { Radius = 10f })
                    .Size(CardWidth - 24f, 380f)
                    .At(Anchor.Top, 0f, -12f)
                    .Holding(Illustration(choice.Who.Holding(Prop.Keys), 300f, 375f).At(Anchor.Bottom)),
                Column(Eyebrow(choice.Role), Strong(choice.Who.Name).FontSize(40f), Note(choice.Pitch))
                    .Spaced(2f)
                    .At(Anchor.BottomLeft, 28f, 22f),
                index == 2 ? Tag("VIDEO", Palette.Danger).At(Anchor.TopRight, -24f, -28f) : null,
                Surface(
                        Shapes.ChosenCard with
                        {
                            Color = Color.Clear,
                            EdgeWidth = 5f,
                            GlowWidth = 22f,
                            Glow = Palette.Accent,
                        }
                    )
                    .Named("Chosen")
                    .Stretched()
                    .Inactive()
            );
        return card;
    }

    /// <summary>
    /// Sets every card and not just the chosen one, so a state gives the right picture whichever
    /// state came before it.
    /// </summary>
    static void Highlight(Timeline timeline, IReadOnlyList<Button> cards, int chosen)
    {
        foreach (var (card, index) in cards.Select((card, index) => (card, index)))
        {
            var isChosen = index == chosen;
            // The name must match the one given in Card; otherwise the lookup returns null and
            // this call throws. The frame switches at once, while the scale takes a quarter of a
            // second.
            card.Owner.FindNamed("Chosen")!.SetActive(isChosen);
            timeline.Add(card.Rect.TweenScale(isChosen ? ChosenScale : 1f, 0.25f).Eased(Ease.OutBack));
        }
    }
}
