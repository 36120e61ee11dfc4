/*
 * Hangs lens flares on a car's body, one for each lamp position in its anchors. Flares makes a
 * group object per kind of lamp and returns them together; each group starts inactive, so a whole
 * kind is lit by activating one object. Calling it twice on a body would add a second set.
 */
using Wexlund.Art.Cars;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Core;

/// <summary>The halos of a car's lamps.</summary>
static class CarLights
{
    public static LensFlaresArray Flares(SceneObject body, CarAnchors anchors)
    {
        return new()
        {
            headlights = Group("Headlights", anchors.Headlights, 0xE8F0FF, brightness: 1f, size: 0.9f),
            brakelights = Group("Brake lights", anchors.BrakeLights, 0xFF2010, brightness: 1.2f, size: 0.9f),
            backlights = Group("Back lights", anchors.BackLights, 0xFF2010, brightness: 0.4f, size: 0.5f),
            reverselights = Group("Reverse lights", anchors.ReverseLights, 0xFFFFFF, brightness: 0.9f, size: 0.6f),
            indicators = Group("Indicators", anchors.Indicators, 0xFFA020, brightness: 0.8f, size: 0.5f),
        };

        SceneObject Group(string name, IEnumerable<Vector3> lamps, uint color, float brightness, float size)
        {
            var group = body.AddChild(name).Inactive();
            foreach (var lamp in lamps)
            {
                var flare = new LensFlare
                {
                    Color = Color.Hex(color),
                    Brightness = brightness,
                    Size = new(size, size * 0.65f),
                    IsDirectional = true,
                };
                // Decided per lamp rather than per group, since one group may hold lamps at both
                // ends of the car. A lamp at exactly Z 0 counts as rear and is turned to face
                // backwards.
                var isFront = lamp.Z > 0f;
                var halo = group.AddChild("Flare").At(lamp).Turned(yaw: isFront ? 0f : 180f).With(flare);
                halo.With(isFront ? new FrontLens() : new RearLensFlare());
            }

            return group;
        }
    }
}
