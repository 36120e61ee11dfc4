namespace Wexlund.Content.Garage;

static class GarageScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Garage, Build);

    static void Build(SceneObject root)
    {
        root.Add(new CheckGara());
    }
}
