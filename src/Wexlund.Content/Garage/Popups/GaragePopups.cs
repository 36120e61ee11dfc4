/*
 * Collects the garage's popups, messages and faders into one array, whose order decides what
 * covers what. Build also gives the manager the references it needs to open and close them. One
 * pair of dashes is shared by the shop's confirmation and the bonus popup. Fader serves the
 * permission panel as well.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Content.Progression;
using Wexlund.Content.Services;
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Garage;

/// <summary>Everything that opens over the garage's screens, from the back to the front.</summary>
static class GaragePopups
{
    const float FadeSeconds = 0.5f;

    public static Widget[] Build(MainGarageManager garage, TopBar topBar)
    {
        // The dashes are made first because popups take the swoosh, yet their layer comes later in
        // the array so that they run in front of those popups.
        var dashes = Dashes(out var swoosh);
        // Later entries lie in front. The permission panel covers every popup before it, and the
        // two faders come last so that they can black out that panel too.
        Widget[] popups =
        [
            MapsScreen.Build(garage),
            SettingsSheet.Build(garage),
            .. ShopPanels.Popups(garage, swoosh),
            topBar.Exchange.Widget,
            .. Messages(garage),
            Bonus(garage, swoosh).As(out var bonus),
            RatePopup.Create().As(out var rating),
            ExitPrompt(garage).As(out var exit),
            .. WheelScreens.Build(garage),
            FirstRunScreens.Chooser(garage),
            dashes,
            PermissionPanel.Build(garage),
            Fader("Start fader", from: 1f, to: 0f).As(out var fadeStart),
            Layer("Loading fader", Cover(Color.Black)).Inactive().As(out var fadeLoading),
        ];
        // The popups' handlers read the manager when they are pressed, not while they are built,
        // so it is enough to fill these in afterwards.
        garage.fadeStart = fadeStart.Owner;
        garage.fadeLoading = fadeLoading;
        garage.Extras = new()
        {
            cashLabel = topBar.Cash,
            diamondLabel = topBar.Diamonds,
            rewardAdSuccesParent = bonus,
            exitGameConfirmation = exit,
            uiRateCtrl = rating,
        };
        return popups;
    }

    /// <summary>Black over the whole screen, which fades when it is switched on. It takes no input.</summary>
    public static Widget Fader(string name, float from, float to)
    {
        // The starting alpha is set once, here. The tween is given only its target: the start
        // fader goes from 1 to 0 in half a second, and the permission panel's restart fader from 0
        // to 1.
        var black = Layer(name, Surface(null).Stretched().Tinted(Color.Black))
            .Set(layer => layer.Alpha = from)
            .Inactive();
        return black.With(
            new StoredTween { Kind = TweenChannels.Alpha, Begin = () => black.TweenAlpha(to, FadeSeconds) }
        );
    }

    static Popup ExitPrompt(MainGarageManager garage)
    {
        // The check needs the message and the button from inside the prompt, while the button
        // needs the check. It therefore starts as null, and the button does nothing until it is
        // set.
        QuitSaveCheck? check = null;
        var prompt = Modal(
            "LEAVE THE GAME?",
            Stay,
            Body(QuitSaveCheck.SavedText).As(out var message),
            Row(
                SecondaryButton("STAY", Stay),
                SecondaryButton("TRY AGAIN", () => check?.Check()).As(out var tryAgain),
                MainButton("LEAVE", garage.ExitGame)
            )
        );
        check = new QuitSaveCheck { Message = message, TryAgainButton = tryAgain.Owner };
        return prompt.With(check);

        // Goes through Extras, which Build fills only after the prompt exists, so it must be
        // looked up at the press.
        void Stay() => garage.Extras.exitGameConfirmation.Close();
    }

    static RewardedAdSuccesCtrl Bonus(MainGarageManager garage, Swoosh swoosh)
    {
        var popup = Modal(
            "BONUS COLLECTED",
            garage.CloseRewardedAdSucces,
            Row(Icon(Icons.Gem, 110f), Title($"+{MainGarageManager.BonusDiamonds}").FontSize(96f).Tinted(Palette.Gem)),
            Row(MainButton("GREAT", garage.CloseRewardedAdSucces))
        );
        return popup.Owner.Add(new RewardedAdSuccesCtrl { Popup = popup, Dashes = swoosh });
    }

    static Widget[] Messages(MainGarageManager garage)
    {
        // Closing this popup and pressing its button call different methods of the manager, unlike
        // the message below, where both do the same.
        var career = Modal(
            "CAREER CREATED",
            garage.DisableCareerCreatedParent,
            Body("Your first car is waiting on the stand."),
            Row(MainButton("SHOW ME", garage.CloseCareerCreatedParent))
        );
        var message = Modal(
            "MESSAGE",
            garage.CloseMessage,
            Body("").As(out var text),
            Row(MainButton("OK", garage.CloseMessage))
        );
        // When closed it has a hundredth of its size, so it opens from almost a point.
        message.ClosedScale = 0.01f;
        garage.Messages = new(message, text, career);
        // The message comes second and so lies in front if both are open.
        return [career, message];
    }

    static Widget Dashes(out Swoosh swoosh)
    {
        var layer = Layer(
            "Dashes",
            Dash(y: 330f, height: 34f, delay: 0f).As(out var upper),
            Dash(y: -330f, height: 18f, delay: 0.06f).As(out var lower)
        );
        swoosh = layer.Owner.Add(
            new Swoosh { image_1 = upper.Owner.Get<AnimDash>(), image_2 = lower.Owner.Get<AnimDash>() }
        );
        return layer.Inactive();
    }

    /// <summary>
    /// The stripe itself stays put: AnimDash is given the mask around it. The delay applies at the
    /// start and at the finish, so the lower dash trails the upper by 0.06 both when it comes and
    /// when it goes.
    /// </summary>
    static Widget Dash(float y, float height, float delay)
    {
        var stripe = Shapes.Streak with { Color = Palette.Accent, FadesTo = Palette.Accent.WithAlpha(0.2f) };
        var layer = Layer("Dash", Surface(stripe).At(Anchor.Centre, 0f, y).Height(height).Wide()).Masked(out var mask);
        return layer.With(
            new AnimDash
            {
                rect = mask,
                move = MoveFrom.right,
                timeStepW = 0.18f,
                delayStart = delay,
                delayFinish = delay,
            }
        );
    }
}
