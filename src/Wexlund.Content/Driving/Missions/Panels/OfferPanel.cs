/*
 * Builds one offer card with blank terms and publishes it as the menu's MissionOffer. The card
 * serves several kinds of mission: Looks supplies the wording and icon for a kind, and the labels
 * handed over take the sums and the time of the offer at hand. ACCEPT and DECLINE call the menu
 * directly. The layer starts inactive and pushed aside, ready to slide in.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Art.Missions;
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>The card that slides in from the right with a mission's terms.</summary>
static class OfferPanel
{
    /// <summary>
    /// With the overhang of 110, 760 - 110 = 650 of the card is on the screen. The column of terms
    /// starts at 44 and is 570 wide, so it ends at 614, and 36 remain before the screen's edge.
    /// Check that sum when changing a width.
    /// </summary>
    const float Width = 760f;
    const float Height = 480f;
    const float HeadHeight = 124f;

    /// <summary>The part of the card that stays beyond the screen's edge.</summary>
    const float Overhang = 110f;

    // csharpier-ignore
    static readonly Dictionary<string, MissionLook> Looks = new()
    {
        [MissionKind.TimeTrial] = LookOf(StarterArt.TimeTrial, "TIME TRIAL",        "Pass every checkpoint before time runs out."),
        [MissionKind.Parkour]   = LookOf(StarterArt.Parkour,   "PARKOUR CHALLENGE", "Cross the course high above the roofs."),
        [MissionKind.Parking]   = LookOf(StarterArt.Parking,   "PARKING",           "Park in every bay of the basement."),
    };

    public static void AddTo(DrivingStage stage)
    {
        // The texts are empty and the prize is 0 here because the terms are known only when an
        // offer is made.
        var card = Surface(Shapes.Modal)
            .Size(Width, Height)
            .At(Anchor.Right, Overhang, 40f)
            .Blocking()
            .Holding(
                Head(out var icon, out var title),
                Column(
                        Body("").As(out var task),
                        Row(
                                Stat("Reward", Amount(Icons.Cash, 0, 40f).Having(out Label prize)),
                                Stat("Entry fee", Figure("").As(out var fee)),
                                Stat("Time", Figure("").As(out var limit))
                            )
                            .Spaced(44f),
                        Buttons(stage.Menu, out var accept)
                    )
                    .Spaced(24f)
                    .Width(570f)
                    .At(Anchor.TopLeft, 44f, -HeadHeight - 22f),
                Caption("").At(Anchor.BottomLeft, 4f, 24f).As(out var countdown),
                Bar(1f).Size(Width - 8f, 8f).At(Anchor.Bottom, -48f).As(out var timeBar)
            );
        var layer = Layer("Mission offer", card).Inactive();
        // The layer is moved, not the card, so the card keeps its own place inside it and is in
        // position once the layer's X is 0. A shift of 1000 exceeds the 650 on show, so the card
        // begins wholly out of sight.
        layer.Rect.AnchoredX = 1000f;
        stage.Panels.Holding(layer);
        stage.Menu.MissionOffer = new()
        {
            eventTriggerParent = layer.Rect,
            Group = layer,
            eventTitleLabel = title,
            eventImage = icon,
            Task = task,
            acceptWinCashLabel = prize,
            Fee = fee,
            TimeLimit = limit,
            autoAcceptText = countdown,
            SecondsColor = Palette.Accent,
            ShortColor = Palette.Danger,
            Accept = accept,
            TimeBar = timeBar,
            Looks = Looks,
        };
    }

    /// <summary>
    /// Title and icon come from the starter's art, so the card matches the sign in the world; only
    /// the dashboard's title and the task are written here. The icon is looked up once, when Looks
    /// is built.
    /// </summary>
    static MissionLook LookOf(StarterArt art, string dashboardTitle, string task) =>
        new(art.Title, dashboardTitle, task, Icons.Named(art.Icon));

    /// <summary>
    /// The head's middle is (480 - 124) / 2 = 178 above the card's. A leaning shape moves sideways
    /// with height, so the head is shifted by 178 times the lean to stay flush with the slanted
    /// sides; a lean of 0.1 would give 17.8. The chequers are pulled in by the overhang plus 24 to
    /// stay on the screen.
    /// </summary>
    static Widget Head(out Image icon, out Label title) =>
        Row(
                Surface(GuidanceArt.Chequers).Tinted(Palette.Ink.WithAlpha(0.3f)).At(Anchor.Right, -Overhang - 24f),
                Icon("stopwatch", 64f).Tinted(Palette.Ink).As(out icon),
                Column(Caption("New mission").Tinted(Palette.Ink), Headline("").Tinted(Palette.Ink).As(out title))
                    .Spaced(2f)
            )
            .Spaced(Padding)
            .Padded(new(32f, 0f))
            .Aligned(Anchor.Left)
            .On(Shapes.Gold with { Radius = 12f, Rounded = Corners.Top })
            .Size(Width, HeadHeight)
            .At(Anchor.Top, (Height - HeadHeight) / 2f * Shapes.Gold.Lean);

    /// <summary>
    /// The negative left padding and the equal right padding move the pair of buttons left by
    /// Padding without changing their joint width. Only ACCEPT is handed out, as MissionOffer keeps
    /// a reference to it.
    /// </summary>
    static Widget Buttons(MenuController menu, out Button accept) =>
        Row(
                SecondaryButton("DECLINE", menu.CancelEventTrigger).Wide().Keyed(Key.Escape),
                MainButton("ACCEPT", menu.ButtonStartEvent, "check").Wide().Keyed(Key.Enter).As(out accept)
            )
            .Padded(new(-Padding, 0f, Padding, 0f))
            .Wide();
}
