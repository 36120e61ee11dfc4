/*
 * Builds what the player sees after passing a speed camera: a photograph with a reward, a notice
 * that sets the speed driven against the speed required, and a flash. AddTo creates three Reading
 * objects, lays them out on the two cards, and then publishes their labels with the other parts as
 * the menu's SpeedCameras. Speeds are set label by label, while the unit labels go into one list
 * so that they can be changed together.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>The photograph of a capture, the notice of a pass that was too slow, and the flash of both.</summary>
static class SpeedCameraPanels
{
    public static void AddTo(DrivingStage stage)
    {
        var menu = stage.Menu;
        // Two readings bear the same name because a label has one place in the layout, and each
        // card needs its own.
        Reading[] readings = [new("Your speed"), new("Your speed"), new("Required")];
        var (captured, passed, required) = (readings[0], readings[1], readings[2]);
        // Enter and Escape both continue, so neither key starts the video.
        var card = Row(
                captured.Shown(Color.White),
                Stat("Reward", Amount(Icons.Cash, 0, 52f).Having(out Label prize)),
                SecondaryButton("CONTINUE", menu.ContinueCapturedSpeed).Keyed(Key.Enter, Key.Escape),
                VideoButton(menu.ClaimAdsCapturedSpeed, "CLAIM X2")
            )
            .Spaced(44f)
            .Padded(new(56f, 30f))
            .On(Shapes.Modal)
            .At(Anchor.Bottom, 0f, 84f);
        var photograph = PopupOf("Speed captured", Layer("", Viewfinder(), card), Cover(Color.Clear));
        // Only the right side is padded, so the red block sits flush with the panel's left end.
        var tooSlow = Row(
                Row(Icon("camera", 44f), Headline("TOO SLOW"))
                    .Spaced(18f)
                    .Padded(new(32f, 0f))
                    .Height(124f)
                    .On(Shapes.Plain with { Color = Palette.Danger }),
                passed.Shown(Palette.Danger),
                required.Shown(Color.White)
            )
            .Spaced(40f)
            .Padded(new(0f, 0f, 44f, 0f))
            .On(Shapes.Panel)
            .At(Anchor.Top, 0f, -330f)
            .Pivoted(Anchor.Centre)
            .Grouped(out var notice)
            .Inactive();
        var flash = Surface(null).Named("Flash").Stretched().Inactive();
        stage.Panels.Holding(photograph, tooSlow);
        stage.Notices.Holding(flash);
        // Closed, the photograph is a tenth larger than life, so it shrinks into place as it
        // opens.
        menu.SpeedCameras = new()
        {
            speedCapturedParent = photograph.Set(popup => popup.ClosedScale = 1.1f),
            speedCapturedSpeedLabel = captured.Speed,
            speedCamCapturedCashLabel = prize,
            tooSlowParent = notice,
            tooSlowCapturedSpeedLabel = passed.Speed,
            tooSlowRequiredSpeedLabel = required.Speed,
            Units = [.. readings.Select(reading => reading.Unit)],
            flash = flash,
        };
    }

    static Widget Viewfinder()
    {
        // Each corner gets a flat bar of 140 by 8 and an upright one of 8 by 140. Both are
        // anchored to that corner, so they overlap there and form an L without offsets of their
        // own. The query is lazy: going through it a second time would create eight more bars.
        Vector2[] corners = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight];
        var brackets = corners.SelectMany(corner =>
            (Widget[])[Surface(null).Size(140f, 8f).At(corner), Surface(null).Size(8f, 140f).At(corner)]
        );
        return Layer("Viewfinder", brackets)
            .Stretched(Margin)
            .Holding(
                Row(Icon("camera", 56f).Tinted(Palette.Ink), Title("SPEED CAPTURED").Tinted(Palette.Ink))
                    .Spaced(Padding)
                    .Padded(new(56f, 18f))
                    .On(Shapes.Gold with { Radius = 12f })
                    .At(Anchor.Top, 0f, -40f)
            );
    }

    /// <summary>
    /// Each instance creates its two labels once, and Shown puts those same labels into a widget,
    /// so call Shown once for a reading. The colour goes to the speed alone; the unit stays muted.
    /// </summary>
    sealed record Reading(string Name)
    {
        public Label Speed { get; } = Headline("");
        public Label Unit { get; } = Strong("").Tinted(Palette.Muted);

        public Widget Shown(Color color) => Stat(Name, Row(Speed.Tinted(color), Unit));
    }
}
