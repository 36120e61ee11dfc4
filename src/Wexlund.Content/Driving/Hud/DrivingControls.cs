/*
 * Builds the pedals and three steering sets, and gathers them in one layer, so that the menu can
 * treat them as a single entry among its gameplay buttons. Each builder returns the widget to lay
 * out and, where the menu needs it, gives the component that drives it through an out parameter.
 * AddTo then passes these to the menu's Controls. Pedals and arrows follow one pattern: a button
 * for the press, and on the same owner a component that holds the picture to animate.
 */
using Wexlund.Art.Hud;
using Wexlund.Art.Kit;
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>The pedals on the right, and the three ways to steer on the left.</summary>
static class DrivingControls
{
    /// <summary>
    /// The control sets move the nitro button by up to 100 units, for a thumb's sake. Under a parent of this scale, it
    /// stays clear of the gas pedal.
    /// </summary>
    const float NitroTravel = 0.1f;

    const float WheelSize = 188f;

    /// <summary>
    /// Used by the arrow set and by the grips of the wheel alike, so a change here reaches both
    /// ways of steering.
    /// </summary>
    static readonly Key[] LeftKeys = [Key.A, Key.Left];
    static readonly Key[] RightKeys = [Key.D, Key.Right];

    static readonly Look GasLook = Look.Glass with
    {
        Normal = new(Shapes.Panel with { Edge = Palette.Accent, EdgeWidth = 2.5f }, Color.White),
        Pressed = new(Shapes.Gold with { Radius = 6f, Inset = 3f }, Palette.Ink),
    };

    public static void AddTo(DrivingStage stage)
    {
        // The order counts: Sets below keeps it, so arrows are at index 0, the wheel at 1 and tilt
        // at 2. A new set in front would shift the others for anything that picks by index.
        Widget[] sets = [Arrows(out var left, out var right), Wheel(out var wheel), Tilt(out var tilt)];
        var pedals = Layer(
            "Pedals",
            Brake(),
            Gas(out var gas),
            Handbrake(),
            Nitro(out var nitroPivot).As(out var nitro)
        );
        // PressChanged also reports the release, so the test lets through only the moment the
        // pedal goes down. The button is found through the owner, because Gas gives out its
        // component and not the button.
        gas.Owner.Get<Button>().PressChanged += isPressed =>
        {
            if (isPressed)
            {
                stage.Manager.CheckRescue();
            }
        };
        var buttons = Layer("Driving buttons", [.. sets, pedals]);
        stage.Controls.Holding(buttons);
        stage.Menu.allGamePlayButtons.Add(buttons.Owner);
        stage.Menu.Controls = new()
        {
            Sets = [.. sets.Select(set => set.Owner)],
            leftButton = left,
            rightButton = right,
            steeringWheelController = wheel,
            Tilt = tilt,
            gasButton = gas,
            nosParent = nitro.Owner,
            nosPivot = nitroPivot.Rect,
        };
    }

    /// <summary>
    /// The button gets no click action here. Each caller adds its own pedal component to the
    /// button's owner, and that is where the pedal's behaviour comes from.
    /// </summary>
    static Button Pad(string name, Image picture, Look look, params Key[] keys) =>
        Pressable(look)
            .Named(name)
            .Holding(picture.At(Anchor.Centre, 3f, 18f), Caption(name).Tinted(Color.White).At(Anchor.Bottom, -6f, 20f))
            .Keyed(keys);

    /// <summary>
    /// The group goes on the picture's own owner, so a change of its alpha fades the picture and
    /// leaves the pad and its caption as they are.
    /// </summary>
    static CanvasGroup Fading(Image picture) => picture.Owner.Add(new CanvasGroup());

    // Drawn squat, so that it has its true shape at a pedal's resting scale.
    static Image PedalPicture(Sprite sprite) =>
        Surface(sprite)
            .Height(sprite.NativeSize.Y / Pedal.RestingScale)
            .Set(picture => picture.Owner.Scaled(new Vector3(1f, Pedal.RestingScale, 1f)));

    static Widget Gas(out GasButton gas)
    {
        var pad = Pad("Gas", PedalPicture(HudArt.GasPedal).As(out var picture), GasLook, Key.W, Key.Up);
        pad.Size(128f, 144f).At(Anchor.BottomRight, -84f, Margin);
        return pad.With(gas = new GasButton { image = Fading(picture), Picture = picture.Transform });
    }

    static Widget Brake() =>
        Pad("Brake", PedalPicture(HudArt.BrakePedal).As(out var picture), Look.Glass, Key.S, Key.Down)
            .Size(176f, 120f)
            .At(Anchor.BottomRight, -228f, Margin)
            .With(new BrakeButton { image = Fading(picture), Picture = picture.Transform });

    /// <summary>
    /// Unlike gas and brake, it passes no Picture, only the group to fade, and its image is not
    /// drawn squat for a resting scale.
    /// </summary>
    static Widget Handbrake() =>
        Pad("Handbrake", Surface(HudArt.Handbrake).As(out var picture), Look.Glass, Key.Space)
            .Size(176f, 112f)
            .At(Anchor.BottomRight, -197f, 198f)
            .With(new HandBrakeButton { image = Fading(picture) });

    /// <summary>
    /// Two scales cancel out: the pad is enlarged by 1 / 0.1 = 10 inside a box scaled by 0.1, so it
    /// shows at its true 128 by 112. The pivot between them is what the control sets move, and a
    /// move of 100 units there shows as only 10. The pivot goes out through the parameter and the
    /// outer box is returned, because the menu needs both.
    /// </summary>
    static Widget Nitro(out CanvasGroup pivot)
    {
        var pad = Pad("Nitro", Icon("fire", 42f).Tinted(Palette.Gem), Look.Glass, Key.Shift).With(new NOSButton());
        pivot = Box(0f, 0f, pad.Size(128f, 112f).Scaled(1f / NitroTravel));
        return Box(0f, 0f, pivot).At(Anchor.BottomRight, -114f, 284f).Scaled(NitroTravel);
    }

    /// <summary>
    /// The arrows are linked only after both are built, as each needs a reference to the other.
    /// </summary>
    static Widget Arrows(out ArrowsControlButton left, out ArrowsControlButton right)
    {
        (left, right) = (Arrow(isRight: false), Arrow(isRight: true));
        (left.Opposite, right.Opposite) = (right, left);
        return Row(left.Owner.Get<Button>(), right.Owner.Get<Button>())
            .Named("Arrows")
            .At(Anchor.BottomLeft, Margin + 12f, Margin);
    }

    static ArrowsControlButton Arrow(bool isRight) =>
        SteeringButton(isRight, iconSize: 68f)
            .Having(out Image picture, "Icon")
            .Size(188f, 120f)
            .Owner.Add(new ArrowsControlButton { right = isRight, image = Fading(picture) });

    static Button SteeringButton(bool isRight, float iconSize) =>
        Pressable(Look.Glass)
            .Named(isRight ? "Right" : "Left")
            .Holding(Icon(isRight ? "chevron-right" : "chevron-left", iconSize).At(Anchor.Centre, 0f, 2f))
            .Keyed(isRight ? RightKeys : LeftKeys);

    /// <summary>
    /// The component sits on the fixed box, while wheelRect is the picture inside it, so the
    /// picture can turn without moving the row's layout. The grips are plain steering buttons,
    /// which the wheel gets by reference.
    /// </summary>
    static Widget Wheel(out SteeringWheel wheel)
    {
        var picture = Illustration(HudArt.SteeringWheel, WheelSize, WheelSize);
        var left = SteeringButton(isRight: false, iconSize: 28f).Size(68f, 64f);
        var right = SteeringButton(isRight: true, iconSize: 28f).Size(68f, 64f);
        wheel = new()
        {
            wheelRect = picture.Owner,
            LeftGrip = left,
            RightGrip = right,
        };
        return Row(left, Box(WheelSize, WheelSize, picture).Named("Steering wheel").With(wheel), right)
            .Spaced(16f)
            .At(Anchor.BottomLeft, Margin + 20f, 16f);
    }

    /// <summary>
    /// The key caps only show which keys to use: no button is keyed here, so the reading of input
    /// is left to the component.
    /// </summary>
    static Widget Tilt(out AccelerometerInputSetter tilt)
    {
        var device = Box(120f, 110f, Icon("mobile-screen", 104f).Turned(90f));
        // Picture is the box and not the icon. The icon already has its quarter turn inside, so
        // the box starts unturned and can be tilted from zero.
        tilt = new() { Picture = device.Owner };
        return Chip(KeyCap(Key.A), device, KeyCap(Key.D))
            .Named("Tilt")
            .Spaced(44f)
            .Size(388f, 120f)
            .At(Anchor.BottomLeft, Margin + 12f, Margin)
            .With(tilt);
    }
}
