/*
 * Builds the radio chip at the top left and the MusicIngameCtrl behind it.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Art.Sounds;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>
/// The chip is only the face of the radio. The controller plays through the menu's own music
/// source, so whatever else uses that source affects the radio as well.
/// </summary>
static class Radio
{
    public static void AddTo(DrivingStage stage)
    {
        var track = Strong("RADIO").FontSize(22f);
        // The buttons are made without actions, because the controller needs the mute icon before
        // it exists itself. Their clicks are assigned once it has been built.
        var next = RadioButton("forward-step", "Next track");
        var mute = RadioButton("volume-high", "Mute");

        // Not on the HUD, which is switched off while the game is paused.
        var radio = stage.Root.Add(
            new MusicIngameCtrl
            {
                aud = stage.Menu.musicBGSource,
                audClip = Music.Radio,
                imageMute = mute.Owner.Children[0].Get<Image>(),
                spr = (Icons.Named("volume-xmark"), Icons.Named("volume-high")),
                txtNameSound = track,
            }
        );
        (next.Clicked, mute.Clicked) = (radio.NextSound, radio.Mute);
        // The spacer takes up the free width, which keeps the two buttons at the right end however
        // long the track's name is within the fixed 440.
        stage.LeftTop.Holding(
            Chip(
                    Icon("music", 22f).Tinted(Palette.Accent),
                    track,
                    Text("Wexlund FM", TypeStyles.Note with { Size = 18f }).Tinted(Palette.Muted),
                    Spacer(),
                    Row(next, mute).Spaced(2f)
                )
                .Padded(new(20f, 0f, 8f, 0f))
                .Size(440f, 48f)
                .At(Anchor.TopLeft, Margin, -108f)
        );
    }

    /// <summary>
    /// The icon must remain the first child, since the mute picture is fetched as Children[0] of
    /// the button.
    /// </summary>
    static Button RadioButton(string icon, string name) =>
        Pressable(Look.Bare).Named(name).Size(48f, 40f).Holding(Icon(icon, 22f));
}
