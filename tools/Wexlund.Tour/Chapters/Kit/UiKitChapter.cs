/*
 * Photographs the two widget sheets and two popups, each in a small scene that holds only a
 * canvas. Show turns a function that builds widgets into a playtest, and ShowOverWorld adds an
 * opened popup to a fresh overlay sheet before it goes the same way.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Tour.Chapters;

/// <summary>The UI kit, at the tour's size and at others, where it must be just as sharp.</summary>
sealed class UiKitChapter : Chapter
{
    public override string Name => "kit";

    public override void Play(Photographer photographer)
    {
        var panels = Show(PanelSheet.Build);
        // Taken before the screen is resized, since the same playtest serves both sizes.
        photographer.Take(panels, "ui-panels");
        (panels.Run.Screen.Width, panels.Run.Screen.Height) = (1920, 1080);
        photographer.Take(panels, "ui-panels-1080");

        var overlays = Show(OverlaySheet.Build);
        // W is the gas pedal's key and "gear" an icon button of OverlaySheet, so one picture shows
        // a pressed and a hovered widget.
        overlays.Hold(Key.W);
        overlays.Hover("gear");
        photographer.Take(overlays, "ui-overlays");

        photographer.Take(ShowOverWorld(Question), "ui-modal");
        photographer.Take(ShowOverWorld(Settings), "ui-sheet");
    }

    static Playtest Show(Func<Widget[]> build)
    {
        // The widgets are built inside the scene's callback, not before it, and half a second
        // passes before anyone takes a picture.
        var game = Playtest.OfScene(root => root.AddCanvas("Kit", order: 0, build()));
        game.Wait(seconds: 0.5f);
        return game;
    }

    /// <summary>
    /// The popup goes last in the array, over the widgets it has to cover.
    /// </summary>
    static Playtest ShowOverWorld(Func<Popup> build) =>
        Show(() => [.. OverlaySheet.Build(), build().Set(popup => popup.Open())]);

    static Popup Question() =>
        Modal(
            "LEAVE THE GAME?",
            onClose: () => { },
            Body("Your cars and your cash are saved."),
            Row(SecondaryButton("STAY", null), MainButton("LEAVE", null))
        );

    /// <summary>
    /// Six records share a scroll area 280 high, so the list's length does not set the height of
    /// the sheet.
    /// </summary>
    static Popup Settings() =>
        Sheet(
            "SETTINGS",
            width: 1000f,
            onClose: () => { },
            Tabs(["GENERAL", "CONTROLS"]),
            Setting("volume-high", "Sound", SliderBar(0.4f)),
            Setting("display", "Graphics", Segments(["LOW", "MEDIUM", "HIGH"])),
            Setting("mobile", "Vibration", Switch(isOn: false)),
            Divider(),
            Scroll(Column(Enumerable.Range(1, 6).Select(Record))).Height(280f).Wide(),
            MainButton("DONE", null)
        );

    static Widget Record(int number) =>
        ListRow(
            Icon("trophy").Tinted(Palette.Accent),
            Strong($"Record {number}"),
            Spacer(),
            Amount(Icons.Gem, number * 5)
        );
}
