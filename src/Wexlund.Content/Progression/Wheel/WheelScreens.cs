/*
 * Builds the garage's lucky wheel in two steps that share garage.Owner. Button makes the menu
 * entry and adds the LuckyWheelControl, and Build later fetches that control from the same owner,
 * so Button has to run first. Build puts together the wheel, the talk, the prize panel and the
 * first reward, gives them to a PopupLuckyWheel, and then links that popup with the garage and the
 * control. Clicks go to the popup, which holds the wheel, the slot data and the reward. The three
 * popups are returned for the caller to place.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Art.Portraits;
using Wexlund.Art.Rewards;
using Wexlund.Art.Sounds;
using Wexlund.Game.Driving;
using Wexlund.Game.Garage;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

/// <summary>The lucky wheel of the garage, its button, and the prize that it pays.</summary>
static class WheelScreens
{
    /// <summary>
    /// 60 times 60 gives 3600 seconds, or one hour, which goes to the control as timeCoolDown.
    /// </summary>
    const float CoolDownSeconds = 60f * 60f;
    /// <summary>
    /// Offsets from the centre of the 1600 wide frame: the disc's centre lies 300 to the left, the
    /// text panel's and the talk's 430 to the right.
    /// </summary>
    const float DiscX = -300f;
    const float SideX = 430f;

    /// <summary>For the garage's column of offers. Its note tells of the next free spin.</summary>
    public static Button Button(MainGarageManager garage)
    {
        // The label under the caption is picked out by name, because the button carries more than
        // one text. It goes to the control as timeBtntext, and LuckyWheelControl.FreeText is only
        // what it says at first.
        var button = MenuButton(
                Icon(WheelArt.Badge, 46f),
                "LUCKY WHEEL",
                LuckyWheelControl.FreeText,
                garage.ShowLuckyWheel
            )
            .Having(out Label note, nameof(Note));
        note.Color = Palette.Accent;
        // Starts switched off, and its Owner goes to the control as redDot. Nothing in this class
        // switches it on.
        var videoMark = Surface(Shapes.Disc with { Color = Color.Hex(0xEE2B47), Edge = Palette.Ink, EdgeWidth = 2.5f })
            .Named("Video mark")
            .Size(34f)
            .At(Anchor.TopRight, 14f, 12f)
            .Holding(Icon("play", 14f))
            .Inactive();
        // Build finds this component again with Get, so it must sit on garage.Owner and not on the
        // button.
        garage.Owner.Add(
            new LuckyWheelControl
            {
                timeBtntext = note,
                redDot = videoMark.Owner,
                timeCoolDown = CoolDownSeconds,
            }
        );
        return button.Holding(videoMark);
    }

    public static Widget[] Build(MainGarageManager garage)
    {
        // The slot data are made once for each garage. Their pictures are drawn with garage.Owner
        // as the scene, before any widget of the popup exists.
        var slots = new WheelSlots(garage.Owner);
        var prize = Prize(garage);
        var first = FirstRunScreens.FirstReward(garage.Owner);
        var disc = Disc(garage, out var wheel);
        // The talk is built before the popup, so its click reads garage.popupLuckyWheel only when
        // it is pressed. The field is filled at the end of this method. The close button relies on
        // the same delay.
        var talk = Talk(() => garage.popupLuckyWheel.CloseTalk());
        var title = Eyebrow("YOUR FIRST SPIN IS ON US").Inactive();
        // Has no click action yet, because Rotate belongs to the PopupLuckyWheel that is made
        // further down and needs this panel first. The action is set once that exists.
        var spin = MainButton("SPIN", null, "rotate-right").Size(360f, 96f).Keyed(Key.Enter, Key.Space);
        var videoMark = Row(
                Icon("circle-play", 26f).Tinted(Palette.Ink),
                Text("VIDEO", TypeStyles.Caption).Tinted(Palette.Ink)
            )
            .Spaced(6f)
            .Inactive();
        spin.Holding(videoMark.At(Anchor.Bottom, 0f, 8f));
        var frame = Box(
            1600f,
            860f,
            disc.At(Anchor.Centre, DiscX, 0f),
            Column(
                    Eyebrow("TWO FREE SPINS A DAY"),
                    Title("LUCKY WHEEL").FontSize(84f),
                    Body("Cash, diamonds, rims, and two cars to win. A spin for a video always lands on a car."),
                    title,
                    Spacer().Height(24f),
                    spin
                )
                .Spaced(18f)
                .Width(700f)
                .Padded(new(88f, 56f, 56f, 56f))
                .On(Shapes.Modal)
                .Holding(
                    CloseButton(() => garage.popupLuckyWheel.ClosePop()).At(Anchor.TopRight, 4f, -20f).As(out var close)
                )
                .At(Anchor.Centre, SideX, -20f),
            talk.At(Anchor.Centre, SideX, 340f)
        );
        var popup = Dimmed("Lucky wheel", frame);
        // Finds the control that Button added to the same owner. Without an earlier call to Button
        // there is no control from this class to find.
        var control = garage.Owner.Get<LuckyWheelControl>();
        // The popup's component gets the scene objects of the close button, the first-spin title,
        // the video mark and the talk, so that it can switch them. The last three start inactive.
        // The slot lists go in by kind, and First is kept apart from the others for the new
        // player's wheel.
        var lucky = popup.Owner.Add(
            new PopupLuckyWheel
            {
                gara = garage,
                Popup = popup,
                wheel = wheel,
                reward = prize,
                popFirst = first,
                talk = talk.Owner,
                buttonClose = close.Owner,
                title = title.Owner,
                ads = videoMark.Owner,
                playerDatas = slots.Players,
                car2Datas = slots.Cars,
                carNoDatas = slots.Teasers,
                carDatas = slots.First,
                rimDatas = slots.Rims,
                goldDatas = slots.Gold,
                diamondDatas = slots.Diamonds,
                control = control,
            }
        );
        // Completes the circle that could not be closed while building: the button needs the
        // popup's method, and the popup needs the widgets around the button.
        spin.Clicked = lucky.Rotate;
        // The garage's field is what the close and talk clicks read, and the control's lets the
        // menu entry's side reach the same popup. Both must refer to this one instance.
        control.PopupLuckyWheel = garage.popupLuckyWheel = lucky;
        return [popup, prize.Popup, first.Popup];
    }

    /// <summary>
    /// Stacks the wheel from back to front: glow, rays, face, even bulbs, odd bulbs, hub and
    /// pointer. Only the face holds the slot pictures, and its Rect goes to LuckyWheel as the disc.
    /// The bulbs, hub and pointer are its siblings, so they do not follow it.
    /// </summary>
    static Widget Disc(MainGarageManager garage, out LuckyWheel wheel)
    {
        var items = new List<Image>();
        // The query is lazy: items is still empty here and fills in slot order when Holding walks
        // the arms. It must be walked once only, as a second walk would make new pictures and add
        // them to the list as well. Slots are named from 1, while their index in the list starts
        // at 0.
        var arms = Enumerable
            .Range(0, WheelArt.Slots)
            .Select(slot =>
                Box(0f, 0f, Surface(null).Named("Slot picture").With(new ObjectIgnoreRotate()).Set(items.Add))
                    .Named($"Slot {slot + 1}")
            );
        var face = Surface(WheelArt.Disc).Named("Disc").Size(WheelArt.DiscSize).Holding(arms);
        // The odd bulbs get a CanvasGroup so that Blinking can fade them as a whole. The even ones
        // stay lit at the same place, so the ring never goes dark.
        var bulbs = Surface(WheelArt.BulbsOdd).Named("Bulbs").Size(WheelArt.DiscSize).Grouped(out var lit);
        bulbs.With(Blinking(lit));
        var rays = Surface(WheelArt.Rays).Named("Rays").Size(1000f);
        rays.With(Shine.Turning(rays, degreesPerSecond: 10f));
        // The curve starts gently, is steepest in the middle and ends slowly: from 0.15 to 0.55 it
        // climbs by 0.68, but over the last fifth by only 0.04. It has to end at (1, 1) to cover
        // the whole way. The list of pictures is passed on as it is, already filled by Holding.
        wheel = face.Owner.Add(
            new LuckyWheel
            {
                disc = face.Rect,
                items = items,
                curve = new((0f, 0f), (0.15f, 0.1f), (0.55f, 0.78f), (0.8f, 0.96f), (1f, 1f)),
                tick = () => garage.Sounds.Play(UiSounds.Tick, 0.7f),
            }
        );
        return Box(
            WheelArt.DiscSize,
            WheelArt.DiscSize,
            Illustration(WheelArt.Glow, 1000f, 1000f),
            rays,
            face,
            Surface(WheelArt.BulbsEven).Named("Bulbs").Size(WheelArt.DiscSize),
            bulbs,
            Illustration(WheelArt.Hub, 150f, 150f).Holding(Icon("star", 56f).Tinted(Palette.Ink)),
            Illustration(WheelArt.Pointer, 96f, 120f).At(Anchor.Top, 0f, 60f)
        );
    }

    /// <summary>The guide's word on a new player's first wheel.</summary>
    static Widget Talk(Action close) =>
        ButtonOf(
                Look.Bare,
                close,
                Illustration(Portrait.Guide.Holding(Prop.Flag), 168f, 210f),
                Column(
                        Eyebrow(Portrait.Guide.Name),
                        Body("Welcome to Wexlund! Give it a spin, your first one is free.")
                    )
                    .Spaced(4f)
                    .Padded(new(28f, 20f))
                    .On(Shapes.Card)
                    .Width(420f)
            )
            .Named("Talk")
            .Inactive();

    /// <summary>The prize on a panel of its own, as the first car's: what it is, its picture and the claim.</summary>
    static RewardLucky Prize(MainGarageManager garage)
    {
        // The box takes 600 by 340 in the modal, while the glow and rays are larger, so they
        // spread behind the prize without pushing the button down. The picture has no sprite yet;
        // RewardLucky receives it as img.
        var shine = Box(
            600f,
            340f,
            Illustration(WheelArt.Glow, 760f, 760f),
            Surface(WheelArt.Rays).Size(900f).As(out var rays),
            Surface(null).Named("Prize").As(out var picture)
        );
        rays.With(Shine.Turning(rays, degreesPerSecond: 14f));
        // The scale is put back to 2.1 at each start, so a restarted pulse does not go on from
        // wherever the last one stopped. It then swings between 2.1 and 2.3, taking 0.9 seconds
        // each way.
        picture.With(
            new StoredTween
            {
                Kind = TweenChannels.Scale,
                Begin = () =>
                    picture
                        .Set(_ => picture.Rect.LocalScale = new(2.1f))
                        .Rect.TweenScale(2.3f, 0.9f)
                        .Eased(Ease.InOutSine)
                        .PingPong()
                        .InRealTime(),
            }
        );
        // Neither the button nor the modal gets an action here, so this method provides no way to
        // close the panel. The button goes to RewardLucky as btnClaim.
        var claim = MainButton("CLAIM", null, "check").Keyed(Key.Enter, Key.Space);
        var popup = Modal("", onClose: null, Eyebrow("YOU WON"), shine, claim);
        // The modal's empty heading serves as the prize's text. It is found by the name "Title",
        // so that name in Modal and the one here must stay the same.
        return popup.Owner.Add(
            new RewardLucky
            {
                Popup = popup,
                img = picture,
                Coin = popup.Owner.FindNamed("Title")!.Get<Label>(),
                btnClaim = claim,
                Fanfare = () => garage.Sounds.Play(UiSounds.Prize),
            }
        );
    }

    /// <summary>
    /// Alpha is set to 1 before the fade, so each start begins with lit bulbs. One fade to 0 takes
    /// 0.45 seconds, and the way back as long again.
    /// </summary>
    static StoredTween Blinking(CanvasGroup lit) =>
        new()
        {
            Kind = TweenChannels.Alpha,
            Begin = () =>
                lit.Set(_ => lit.Alpha = 1f).TweenAlpha(0f, 0.45f).Eased(Ease.InOutSine).PingPong().InRealTime(),
        };
}
