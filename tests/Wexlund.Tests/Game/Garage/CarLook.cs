/*
 * Turns a car's visible paint, glass and glows and its wheel stance into text, one line for each,
 * so that two looks are equal when their strings are.
 */
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game;

/// <summary>Describes all that can be customized, as it is on a car, so that two looks can be compared.</summary>
static class CarLook
{
    public static string Of(CarComponentsHolder car)
    {
        var wheel = car.vehicleController.FrontLeftWheelCollider;
        // Hidden parts are left out, so fitting or removing one changes the text. The lines keep
        // the order of the search, so the same parts found in another order compare as different.
        var surfaces = car
            .Owner.FindAllBelow<MeshRenderer>()
            .Where(part => part.IsRunning && part.Material.Shading is Shading.Paint or Shading.Glass)
            .Select(part => $"{part.Mesh.Name} {part.Transform.LocalScale} {Describe(part.Material)}");
        var glows = car
            .Owner.FindAllBelow<Projector>()
            .Where(patch => patch is { IsRunning: true, Glows: true })
            .Select(glow => $"glow {glow.Material.Color}");
        return string.Join(
            '\n',
            [.. surfaces, .. glows, $"stance {wheel.camber} {wheel.wheelCollider.SuspensionDistance}"]
        );
    }

    /// <summary>
    /// A material without a texture gives a blank there.
    /// </summary>
    static string Describe(Material material) =>
        $"{material.Color} {material.Gloss} {material.Metallic} {material.Texture?.Name} {material.OverlayColor}";
}
