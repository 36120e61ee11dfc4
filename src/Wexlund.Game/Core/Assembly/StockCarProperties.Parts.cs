namespace Wexlund.Game.Core;

// The parts of the copy that carries this record. The catalogue's own records have none.
public sealed partial class StockCarProperties
{
    public IReadOnlyList<MeshRenderer> windowMaterials { get; set; } = [];

    /// <summary>Where glass bursts out when it breaks.</summary>
    public IReadOnlyList<Transform> windowBrakeParticlesTransform { get; set; } = [];

    public IReadOnlyList<SceneObject> brakeableObjects { get; set; } = [];
    public IReadOnlyList<SceneObject> brakeableDoor1 { get; set; } = [];
    public IReadOnlyList<SceneObject> brakeableDoor2 { get; set; } = [];

    // How far out the right-hand wheels stand with no camber.
    public float stockFrontPositionX { get; set; }
    public float stockRearPositionX { get; set; }
}
