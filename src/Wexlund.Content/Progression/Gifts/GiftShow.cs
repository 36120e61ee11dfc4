/*
 * Builds the gift's opening animation and its claim panel, then hands their moving parts to a
 * GiftCtrl. AddTo makes the claim panel, lays it over a wide band, sets the box presentation in
 * front and fills gifts.Show and gifts.Claim with links to both. The background, the presentation
 * and the claim panel start inactive, so the holder of the links must activate them. Both pictures
 * of the prize draw the same preview texture. The beats of the opening come from PrizeSounds, so
 * changing a time there moves the animation too.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Art.Progression;
using Wexlund.Art.Sounds;
using Wexlund.Content.Driving;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

/// <summary>The box that bursts open over the road, and the panel in which its prize is claimed.</summary>
static class GiftShow
{
    const float PanelWidth = 1040f;
    const float PanelHeight = 720f;
    const float ItemWidth = 680f;
    const float ButtonWidth = 330f;
    /// <summary>
    /// Half the distance between the two buttons' centres. With ButtonWidth 330 each inner edge
    /// lies at 182 - 165 = 17 from the middle, which leaves a gap of 34.
    /// </summary>
    const float ButtonsX = 182f;

    /// <summary>Wider than any window.</summary>
    const float BandWidth = 6000f;

    /// <summary>
    /// Measured from the centre, with y upwards. The prize starts here as well, so moving the box
    /// also moves the point from which the prize rises.
    /// </summary>
    static readonly Vector2 BoxPlace = new(0f, -150f);
    /// <summary>
    /// The lid must overlap the box. It is 200 high, so it reaches down to 22 - 100 = -78, while
    /// the box's art, 240 high and centred at -150 - 20 = -170, reaches up to -50.
    /// </summary>
    static readonly Vector2 LidPlace = new(0f, 22f);
    static readonly Vector2 PrizePlace = new(0f, 50f);
    static readonly Color Gold = Palette.Accent;

    public static void AddTo(DrivingStage stage, GiftCtrl gifts)
    {
        // Read once, at building time, so the manager must already have its picture when AddTo
        // runs.
        var picture = stage.Manager.PreviewPicture;
        var claim = ClaimPanel(gifts, picture, out var claimLinks, out var heading, out var title, out var name);
        // The band opens sideways from the middle, behind the box, and holds the claim panel.
        var band = Surface(
                Shapes.Plain with
                {
                    Slant = 0f,
                    Radius = 0f,
                    Color = Palette.Night.WithAlpha(0.85f),
                    FadesTo = Palette.Ink.WithAlpha(0.85f),
                    Edge = Gold.WithAlpha(0.5f),
                    EdgeWidth = 2f,
                }
            )
            .Size(BandWidth, PanelHeight + 140f)
            .At(Anchor.Centre);
        // The claim panel is a child of this background, so it can be seen only while both are
        // active. It comes after the band in order to be drawn over it.
        var bg = Layer("Gift background", band, claim).Inactive();
        var show = Presentation(picture, out var animator, out var showTitle);
        stage.Panels.Holding(Layer("Gift box", bg, show));
        // Both titles travel together because the plate in the presentation and the eyebrow in the
        // panel are separate labels. They are built empty and show nothing until they are written
        // to.
        gifts.Show = new()
        {
            rwObj = show.Owner,
            bg = bg.Rect,
            rwAnim = animator,
            Titles = [showTitle, title],
            Heading = heading,
            PrizeName = name,
            OpenSound = PrizeSounds.GiftOpen,
        };
        gifts.Claim = claimLinks;
    }

    /// <summary>
    /// Hands back the animator and the title label beside the layer, because AddTo needs all three
    /// for the links.
    /// </summary>
    static CanvasGroup Presentation(Texture prize, out Animator animator, out Label title)
    {
        var rays = Surface(RewardArt.Rays)
            .Size(980f)
            .Tinted(Gold.WithAlpha(0.55f))
            .Spinning(14f)
            .At(Anchor.Centre, 0f, 40f);
        var glow = Surface(RewardArt.Glow).Size(760f).Tinted(Gold.WithAlpha(0.7f)).At(Anchor.Centre, 0f, 40f);
        var item = Illustration(prize, ItemWidth, ItemWidth * 0.625f).Named("Prize").At(Anchor.Centre);
        var lid = Surface(RewardArt.Lid).Size(360f, 200f).At(Anchor.Centre, LidPlace.X, LidPlace.Y);
        var box = Box(360f, 320f, Surface(RewardArt.Box).Size(320f, 240f).At(Anchor.Centre, 0f, -20f))
            .At(Anchor.Centre, BoxPlace.X, BoxPlace.Y);
        var plate = Row(Strong("").FontSize(30f).Tinted(Palette.Ink).As(out title))
            .Padded(new(32f, 10f))
            .On(Shapes.Gold with { Radius = 6f, Glow = Gold.WithAlpha(0.4f), GlowWidth = 30f })
            .At(Anchor.Centre, 0f, 330f);
        // The order sets what covers what: the prize lies behind the box and lid, so it seems to
        // come out of them. All of it shares one group, which lets "Close" fade the whole scene
        // with a single alpha while the dimming outside the group stays as it is.
        var shown = Layer("Shown", rays, glow, item, box, lid, plate, Sparkles(520f, 300f));
        var layer = Layer("Gift presentation", Cover(Palette.Dimming), shown).Inactive();
        // The animator runs on real time, so a stopped game clock does not hold it up. "Open"
        // starts from values that it sets itself, whereas "Close" goes on from wherever the parts
        // stand.
        animator = layer.Owner.Add(
            new Animator
            {
                UsesRealTime = true,
                FirstState = "Open",
                ["Open"] = timeline => Open(timeline, shown, rays, glow, item, box, lid),
                ["Close"] = timeline =>
                    timeline.Add(shown.TweenAlpha(0f, 0.3f)).Add(item.Rect.TweenScale(1.15f, 0.3f).Eased(Ease.InQuad)),
            }
        );
        return layer;
    }

    // The box pops up and knocks three times, its lid flies off, and the prize rises out of the light.
    static void Open(
        Timeline timeline,
        CanvasGroup layer,
        Image rays,
        Image glow,
        Image item,
        CanvasGroup box,
        Image lid
    )
    {
        // "Close" ends with this alpha at 0, so without the reset a second opening would play
        // unseen.
        layer.Alpha = 1f;
        var (boxRect, lidRect, itemRect) = (box.Rect, lid.Rect, item.Rect);
        boxRect.LocalScale = Vector3.Zero;
        lidRect.LocalScale = Vector3.Zero;
        (lid.Alpha, box.Alpha, item.Alpha) = (1f, 1f, 0f);
        // An opening leaves the lid thrown to (160, 322) and turned by -38 degrees, so its place
        // and roll are put back before it pops up again.
        lidRect.AnchoredPosition = LidPlace;
        lidRect.Owner.Turned(roll: 0f);
        rays.Rect.LocalScale = glow.Rect.LocalScale = Vector3.Zero;
        // The prize starts small at the box's centre, and transparent, so it stays hidden until
        // the lid pops. This also undoes the 1.15 that "Close" scales it to.
        itemRect.LocalScale = new(0.15f);
        itemRect.AnchoredPosition = BoxPlace;
        timeline
            .Add(boxRect.TweenScale(1f, 0.25f).Eased(Ease.OutBack))
            .Add(lidRect.TweenScale(1f, 0.25f).Eased(Ease.OutBack));
        // Box and lid are shaken at the same moments so that they move as one body. A knock lasts
        // 0.16 s, so times closer together than that would have two tweens setting the same roll.
        foreach (var knock in PrizeSounds.RattleAt)
        {
            timeline.Add(Knock(box), at: knock).Add(Knock(lid), at: knock);
        }

        // Everything after the rattle is timed from this moment; the last of these tweens, the box
        // sinking, ends at pop + 0.9. The final knock should be over by then, since the lid's
        // knock and its flight both set its roll.
        var pop = PrizeSounds.LidPopsAt;
        timeline
            .Add(lidRect.TweenAnchoredPosition(LidPlace + new Vector2(160f, 300f), 0.5f).Eased(Ease.OutQuad), at: pop)
            .Add(lid.TweenValue(0f, -38f, 0.5f, roll => lidRect.Owner.Turned(roll: roll)), at: pop)
            .Add(lid.TweenAlpha(0f, 0.3f), at: pop + 0.25f)
            .Add(rays.Rect.TweenScale(1f, 0.5f).Eased(Ease.OutBack), at: pop)
            .Add(glow.Rect.TweenScale(1f, 0.35f).Eased(Ease.OutQuad), at: pop)
            .Add(item.TweenAlpha(1f, 0.15f), at: pop)
            .Add(itemRect.TweenAnchoredPosition(PrizePlace, 0.55f).Eased(Ease.OutBack), at: pop)
            .Add(itemRect.TweenScale(1f, 0.55f).Eased(Ease.OutBack), at: pop)
            .Add(box.TweenAlpha(0f, 0.4f), at: pop + 0.45f)
            .Add(
                boxRect.TweenAnchoredPosition(BoxPlace - new Vector2(0f, 80f), 0.5f).Eased(Ease.InQuad),
                at: pop + 0.4f
            );
    }

    /// <summary>
    /// Runs through one full sine wave: +9 degrees at a quarter of the time, 0 at half, -9 at three
    /// quarters and 0 at the end, so the widget finishes upright. Linear easing keeps the two
    /// swings equally long.
    /// </summary>
    static Tween Knock(Widget shaken) =>
        shaken
            .TweenValue(0f, 1f, 0.16f, share => shaken.Owner.Turned(roll: 9f * MathF.Sin(share * 2f * MathF.PI)))
            .Eased(Ease.Linear);

    static Widget ClaimPanel(
        GiftCtrl gifts,
        Texture prize,
        out GiftClaimLinks links,
        out Label heading,
        out Label title,
        out Label name
    )
    {
        // A box without size serves as a common pivot, so scaling or moving its one rect carries
        // rays and glow together.
        var glowItem = Box(
                0f,
                0f,
                Surface(RewardArt.Rays).Size(860f).Tinted(Gold.WithAlpha(0.4f)).Spinning(18f),
                Surface(RewardArt.Glow).Size(640f).Tinted(Gold.WithAlpha(0.6f))
            )
            .At(Anchor.Centre, 0f, 20f);
        var item = Illustration(prize, ItemWidth, ItemWidth * 0.625f).At(Anchor.Centre, 0f, 20f);
        // Both buttons start at y -1000, far below the frame, whose lower edge is at -360. They
        // are out of place until something moves the rects given in the links. The icon is looked
        // up by the name "Icon", so this button must keep one.
        var claim = MainButton("CLAIM", gifts.ClaimAds, "circle-play")
            .Named("Claim gift")
            .Size(ButtonWidth, 84f)
            .At(Anchor.Centre, ButtonsX, -1000f)
            .OnKey(Key.Enter)
            .Having(out Image videoIcon, "Icon");
        var refusal = SecondaryButton("NO THANKS", gifts.NoThank)
            .Named("Give gift up")
            .Size(ButtonWidth, 84f)
            .At(Anchor.Centre, -ButtonsX, -1000f);
        // Lies 360 - 150 = 210 above the centre. It is kept out of the frame and added after it,
        // so the streak is drawn on top.
        var highlight = Layer(
            "Highlight",
            Surface(Shapes.Streak with { Color = Gold.WithAlpha(0f), FadesTo = Gold.WithAlpha(0.5f) })
                .Size(PanelWidth, 12f)
                .At(Anchor.Centre, 0f, PanelHeight / 2f - 150f)
        );
        var frame = Surface(
                Shapes.Modal with
                {
                    Slant = 0f,
                    Edge = Gold.WithAlpha(0.8f),
                    EdgeWidth = 2.5f,
                    Glow = Gold.WithAlpha(0.25f),
                    GlowWidth = 60f,
                }
            )
            .Size(PanelWidth, PanelHeight)
            .At(Anchor.Centre)
            .Blocking()
            .Holding(
                glowItem,
                item,
                Sparkles(430f, 230f),
                Column(
                        Eyebrow("").As(out title),
                        Headline("").As(out heading),
                        Strong("").FontSize(32f).Tinted(Palette.Body).As(out name)
                    )
                    .Spaced(4f)
                    .At(Anchor.TopLeft, 56f, -40f),
                CloseButton(gifts.Later).Named("Later").At(Anchor.TopRight, -24f, -24f),
                refusal,
                claim
            );
        var panel = Layer("Gift claim", Cover(Palette.Dimming), frame, highlight).Inactive();
        // The picture and the glow behind it are given as separate rects, so each can be animated
        // without the other.
        links = new()
        {
            objClaim = panel.Owner,
            animDash = HudParts.Revealed(highlight),
            rectItemCar = item.Rect,
            glowItem = glowItem.Rect,
            rectClaimBtn = claim.Rect,
            rectNothankBtn = refusal.Rect,
            VideoIcon = videoIcon.Owner,
            ClaimSound = PrizeSounds.GiftClaim,
        };
        return panel;
    }

    /// <summary>Twinkles round a prize, each in its own time.</summary>
    static CanvasGroup Sparkles(float across, float up)
    {
        (float X, float Y, float Size)[] places =
        [
            (-across, up * 0.6f, 54f),
            (across * 0.9f, up, 40f),
            (across, -up * 0.4f, 60f),
            (-across * 0.8f, -up * 0.7f, 34f),
            (across * 0.3f, up * 1.2f, 28f),
        ];
        // Neighbours differ in colour and start 0.17 s apart, so the fifth waits 0.68 s. The
        // twinkles are drawn over other widgets, and the group lets the pointer through so that
        // they don't catch clicks meant for those.
        return Layer(
                "Sparkles",
                places.Select(
                    (place, index) =>
                        Surface(RewardArt.Sparkle)
                            .Size(place.Size)
                            .Tinted(index % 2 == 0 ? Color.White : Gold)
                            .At(Anchor.Centre, place.X, place.Y)
                            .Pulsing(0.6f, from: 0.3f, to: 1f, delay: index * 0.17f)
                )
            )
            .Set(group => group.BlocksPointer = false);
    }
}
