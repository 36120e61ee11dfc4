namespace Wexlund.Art.Cars;

/// <summary>
/// The mirror under the roof. It hangs a little to the driver's side, where the inside view takes it in.
/// </summary>
public static class CabinMirror
{
    // In centimetres.
    const float HalfWidth = 7.9f;
    const float HalfHeight = 2f;
    const float Corner = 0.9f;
    const float Frame = 0.6f;

    /// <summary>
    /// A sheet just before the mirror's face, in metres, that shows a picture with its sides swapped.
    /// </summary>
    public static readonly Mesh Glass = new("cabin mirror", DrawGlass);

    /// <summary>Its middle, in centimetres, looking at the driver.</summary>
    internal static Pose PoseIn(Cabin cabin, CarDesign design) =>
        new(cabin.OnRoof(design.Greenhouse.Header, 0f) - new Vector3(8f, 7f, 0f), Quaternion.Euler(0f, 200f, 0f));

    internal static void Draw(Skin mirror)
    {
        var glass = Outline.Box(-HalfWidth, -HalfHeight, HalfWidth, HalfHeight);
        var frame = Outline.Box(-HalfWidth - Frame, -HalfHeight - Frame, HalfWidth + Frame, HalfHeight + Frame);
        mirror.Block(Finish.Satin, new(0f, 4f, -0.8f), new(1.6f, 4.5f, 1.2f));
        mirror.Sheet(Finish.Satin, 0f, frame.Rounded(Corner));
        mirror.Sheet(Finish.Lamp(0x54627A, glow: 0.3f), 0.2f, glass);
    }

    static void DrawGlass(MeshBuilder mesh)
    {
        using var inMetres = mesh.Place(Vector3.Zero, scale: CarModel.MetresPerCentimetre);
        mesh.Quad(At(-1f, -1f), At(-1f, 1f), At(1f, 1f), At(1f, -1f));

        static Vector3 At(float across, float up) => new(across * HalfWidth, up * HalfHeight, 0.4f);
    }
}
