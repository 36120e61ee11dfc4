using Wexlund.Art.Kit;
using Wexlund.Game.Garage;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

/// <summary>The garage's pointers: along the way to a vinyl or a rim just won, and at the villa's button.</summary>
static class GaragePointers
{
    /// <param name="screens">The screens, in which each button is found by its name.</param>
    public static Widget Build(MainGarageManager garage, SceneObject screens)
    {
        var customize = Find(garage.Showroom.customizationButtonsParent.Owner, "CUSTOMIZE");
        var vinyls = Find(garage.Customize.visualMainButton.Owner, "VINYLS");
        var plain = Find(garage.Customize.vinylButtons.Owner, "PLAIN");
        var rims = Find(garage.Customize.visualMainButton.Owner, "RIMS");
        var villa = Find(screens, "VILLA");

        // The tiles stand on the bottom edge, so their hands point down at them.
        var toCustomize = Pointer(customize, new(0f, -92f), 0f);
        var toVinyls = Pointer(vinyls, new(0f, 120f), 180f);
        var toPlain = Pointer(plain, new(0f, 120f), 180f);
        var toRims = Pointer(rims, new(0f, 120f), 180f);
        var toVilla = Pointer(villa, new(-220f, 0f), -90f);
        var layer = Layer("Garage pointers", toCustomize, toVinyls, toPlain, toRims, toVilla)
            .Set(group => group.BlocksPointer = false)
            .Inactive();
        var tutorial = layer.Owner.Add(
            new TutCtrl
            {
                objCustomBtn = toCustomize.Owner,
                customBtn = toCustomize.Transform,
                customBtnTargetTransform = customize.Transform,
                objVinylBtn = toVinyls.Owner,
                vinylBtn = toVinyls.Transform,
                vinylsTargetTransform = vinyls.Transform,
                objPlainBtn = toPlain.Owner,
                plainBtn = toPlain.Transform,
                plainBtnTargetTransform = plain.Transform,
                objRimBtn = toRims.Owner,
                rimBtn = toRims.Transform,
                rimBtnTargetTransform = rims.Transform,
                objVillaBtn = toVilla.Owner,
                villaBtnTargetTransform = villa.Transform,
            }
        );
        customize.Clicked += tutorial.OpenCustomTut;
        vinyls.Clicked += tutorial.OpenVinyl;
        plain.Clicked += tutorial.OpenPainVinyl;
        rims.Clicked += tutorial.OpenRim;
        garage.tutCtrl = tutorial;
        return layer;
    }

    static Button Find(SceneObject parent, string name) =>
        parent.FindNamed(name)?.Find<Button>() ?? throw new InvalidOperationException($"The garage has no {name}.");

    /// <summary>An empty point that goes to a button, with a ring the button's size and a hand beside it.</summary>
    static CanvasGroup Pointer(Button target, Vector2 hand, float handTurn)
    {
        var ring = Surface(Spotlight.Ring).Pulsing(0.5f, 1f, 1.06f);
        var pointer = Box(
                0f,
                0f,
                ring.With(new Framing { Target = target.Rect }),
                Spotlight.Pointer().Turned(handTurn).At(Anchor.Centre, hand.X, hand.Y)
            )
            .At(Anchor.BottomLeft)
            .Inactive();
        return pointer.With(new SeenWith { Target = target.Rect, Group = pointer });
    }

    /// <summary>
    /// Shows a pointer as much as the button that it points at can be seen, so that it goes with the panels that fade
    /// or slide away.
    /// </summary>
    sealed class SeenWith : Widget
    {
        public required RectTransform Target { get; init; }
        public required CanvasGroup Group { get; init; }

        protected override void OnLateFrame() => Group.Alpha = Target.IsInSight ? OpacityOf(Target) : 0f;

        static float OpacityOf(RectTransform rect)
        {
            var opacity = 1f;
            for (var above = rect; above is not null; above = above.Parent as RectTransform)
            {
                opacity *= above.Group?.Alpha ?? 1f;
            }

            return opacity;
        }
    }

    /// <summary>Keeps a ring as large as the button that it frames, a little round it.</summary>
    sealed class Framing : Widget
    {
        static readonly Vector2 Room = new(20f, 16f);

        public required RectTransform Target { get; init; }

        protected override void OnLateFrame() => Rect.SizeDelta = Target.Size * Target.WorldScale.AsVector2() + Room;
    }
}
