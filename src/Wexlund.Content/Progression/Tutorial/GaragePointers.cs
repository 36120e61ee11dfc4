using Wexlund.Game.Garage;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

/// <summary>The garage's pointers: along the way to a vinyl or a rim just won, and at the villa's button.</summary>
static class GaragePointers
{
    /// <summary>Under a button, for a hand that points up.</summary>
    static readonly Vector2 BelowButton = new(0f, -86f);

    /// <summary>Left of the villa's button, for a hand that points right.</summary>
    static readonly Vector2 LeftOfVilla = new(-214f, 0f);

    /// <param name="screens">The screens, in which each button is found by its name.</param>
    public static Widget Build(MainGarageManager garage, SceneObject screens)
    {
        var customize = Find(garage.Showroom.customizationButtonsParent.Owner, "CUSTOMIZE");
        var vinyls = Find(garage.Customize.visualMainButton.Owner, "VINYLS");
        var plain = Find(garage.Customize.vinylButtons.Owner, "PLAIN");
        var rims = Find(garage.Customize.visualMainButton.Owner, "RIMS");
        var villa = Find(screens, "VILLA");
        var pointers = new[] { BelowButton, BelowButton, BelowButton, BelowButton }.Select(Pointer).ToArray();
        var toVilla = Pointer(LeftOfVilla).Set(pointer => pointer.Owner.Children[0].Turned(roll: -90f));
        var layer = Layer("Garage pointers", [.. pointers, toVilla])
            .Set(group => group.BlocksPointer = false)
            .Inactive();
        var tutorial = layer.Owner.Add(
            new TutCtrl
            {
                objCustomBtn = pointers[0].Owner,
                customBtn = pointers[0].Transform,
                customBtnTargetTransform = customize.Transform,
                objVinylBtn = pointers[1].Owner,
                vinylBtn = pointers[1].Transform,
                vinylsTargetTransform = vinyls.Transform,
                objPlainBtn = pointers[2].Owner,
                plainBtn = pointers[2].Transform,
                plainBtnTargetTransform = plain.Transform,
                objRimBtn = pointers[3].Owner,
                rimBtn = pointers[3].Transform,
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

    /// <summary>An empty point that goes to a button, with the hand beside it.</summary>
    static CanvasGroup Pointer(Vector2 hand) =>
        Box(0f, 0f, Spotlight.Pointer().At(Anchor.Centre, hand.X, hand.Y)).At(Anchor.BottomLeft).Inactive();
}
