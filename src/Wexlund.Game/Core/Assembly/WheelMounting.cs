namespace Wexlund.Game.Core;

/// <summary>Puts parts of the catalogue on a car's four wheel mounts, each with its face outward.</summary>
public static class WheelMounting
{
    static ResourcesManager Catalogue => DataGameManager.Instance.rimsManager;

    extension(PartKeeperSimple car)
    {
        /// <param name="paint">A car's own rim material, in place of the one that the player's cars share.</param>
        /// <returns>The new rims in the order of the mounts. Any old ones are the caller's to destroy.</returns>
        public SceneObject[] MountRims(string rimID, string tireSizeID, Material? paint = null)
        {
            var size = TheManager.CurrentRimSize(tireSizeID);
            var rims = Mount(car, Catalogue.rims[Catalogue.SetCurrentRimID(rimID)], new(1f, size, size));
            if (paint is not null)
            {
                foreach (var renderer in rims.SelectMany(rim => rim.FindAllBelow<MeshRenderer>()))
                {
                    renderer.Material = paint;
                }
            }

            return rims;
        }

        public SceneObject[] MountTires(string tireSizeID) =>
            Mount(car, Catalogue.tires[Catalogue.SetCurrentTireID(tireSizeID)], Vector3.One);
    }

    static SceneObject[] Mount(PartKeeperSimple car, PartProperties part, Vector3 scale) =>
        [
            .. car.wheelPositions.Select(
                (mount, index) =>
                    part
                        .Template.Spawn(mount)
                        .Turned(yaw: index % 2 == 0 ? 180f : 0f)
                        .Scaled(scale)
                        .OnLayer(mount.Layer)
            ),
        ];
}
