/*
 * Builds the message card once and leaves it hidden, with a UIBossMess component to run it
 * afterwards. AddTo lays out the card, wraps it in a layer under the stage's panels and adds the
 * component to that layer. Only the card is set inactive, so hiding it does not switch off the
 * object the component sits on.
 */
using Wexlund.Art.Kit;
using Wexlund.Art.Portraits;
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>The guide's message, which drops in from the top.</summary>
static class BossMessage
{
    const float Width = 760f;
    /// <summary>
    /// The portrait is 210 high and stands on the card's lower edge, so it rises 210 - 150 = 60
    /// above the top.
    /// </summary>
    const float Height = 150f;

    public static void AddTo(DrivingStage stage)
    {
        // Both buttons start without a handler: the handlers belong to the component, and the
        // component needs the finished card that holds the buttons. The last statement of the
        // method ties the two together.
        var more = MainButton("MORE DETAILS", onClick: null).Height(52f).At(Anchor.BottomRight, -28f, 22f);
        var close = IconButton("xmark", onClick: null, Look.Secondary).Named("Dismiss").Size(48f, 42f);
        // Right of the centre, so that neither the guide nor the card covers a quest's reward notice on the left.
        var card = Surface(Shapes.Modal)
            .Size(Width, Height)
            .At(Anchor.Centre, 130f)
            .Blocking()
            .Inactive()
            .Holding(
                Surface(Shapes.Stage with { Radius = 12f, Rounded = Corners.Left }).Size(180f, Height).At(Anchor.Left),
                Illustration(Portrait.Guide.Holding(Prop.Flag), 168f, 210f).At(Anchor.BottomLeft, -4f),
                Column(Eyebrow($"{Portrait.Guide.Name} · new message"), Strong("I have a job for you!").FontSize(32f))
                    .Spaced(4f)
                    .At(Anchor.TopLeft, 216f, -16f),
                Note("Fancy some prize money?").Width(260f).At(Anchor.BottomLeft, 204f, 34f),
                more,
                close.At(Anchor.TopRight, -4f, -12f),
                Bar(1f).Size(Width - 190f, 6f).At(Anchor.BottomRight, -22f).As(out var timeBar)
            );
        var layer = Layer("Boss message", card);
        stage.Panels.Holding(layer);
        var message = layer.Owner.Add(
            new UIBossMess
            {
                gpm = stage.Manager,
                rectPopUp = card.Rect,
                imageSlider = timeBar,
            }
        );
        (more.Clicked, close.Clicked) = (message.MoreDetails, message.ClosePopUpAuto);
    }
}
