namespace Wexlund.Game.Garage;

/// <param name="Type">What is stored, and the name of the family's folder.</param>
/// <param name="Price">For a car of level 1.</param>
/// <param name="Pose">The view that its list is shown with.</param>
public sealed record VinylFamily(string Type, int Price, CameraPose Pose)
{
    static readonly CameraPose Flank = new(new(9f, -130f, 0f), CameraPose.GroupHome)
    {
        Offset = new(1.1f, 0.2f, -5f),
        Framing = new(-0.7f, -0.25f, 0.3f),
    };

    public static readonly VinylFamily Plain = new("Plain", 2000, Flank);
    public static readonly VinylFamily Camouflage = new("Camouflage", 2500, Flank);
    public static readonly VinylFamily Colorful = new(
        "Colorful",
        2500,
        Flank with
        {
            Angles = new(17.5f, -112f, 0f),
            Position = new(0.75f, -2.3f, -0.83f),
            Framing = new(-0.35f, -0.85f, 0.1f),
        }
    );

    public string Name => Type.ToUpperInvariant() + " VINYLS";
    public IReadOnlyList<Texture> Textures => Run.Current.Resources.LoadAll<Texture>($"Vinyls/{Type}/");
}
