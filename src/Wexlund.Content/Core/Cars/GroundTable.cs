using Wexlund.Art.Sounds;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Core;

/// <summary>How a tyre grips, sounds and smokes on each kind of ground.</summary>
static class GroundTable
{
    // csharpier-ignore
    public static readonly IReadOnlyList<GroundMaterial> All =
    [
        new(PhysicsMaterial.Default, CarSounds.AsphaltSkid, Color.White),
        new(Grounds.DirtRoad, CarSounds.GravelSkid, Color.Hex(0xC8A070)) { ForwardGrip = 0.8f,  SidewaysGrip = 0.75f, SlipThreshold = 0.14f },
        new(Grounds.Grass,    CarSounds.GravelSkid, Color.Hex(0x9A9A68)) { ForwardGrip = 0.75f, SidewaysGrip = 0.7f,  SlipThreshold = 0.14f, Damping = 0.3f },
        new(Grounds.Sand,     CarSounds.GravelSkid, Color.Hex(0xE0C898)) { ForwardGrip = 0.7f,  SidewaysGrip = 0.65f, SlipThreshold = 0.1f,  Damping = 0.6f },
    ];
}
