using Wexlund.Art.World;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>Pickups and stunt pieces with their tagged triggers. Every pose is on the ground.</summary>
public static class Playthings
{
    const float PickupReach = 2f;
    const float BigExplosiveScale = 1.7f;

    extension(SceneObject parent)
    {
        public SceneObject AddCash(Pose pose) => parent.AddProp(StuntProps.Cash, pose).Reaching("cash", PickupReach);

        /// <summary>A diamond that stays gone once taken. Its id is stored, so it must never change.</summary>
        public SceneObject AddDiamond(string id, Pose pose) =>
            parent
                .AddProp(StuntProps.Diamond, pose)
                .Reaching("diamond", PickupReach)
                .With(new DiamondProperties { diamondID = id })
                .With(new ItemProperties { itemType = "DiamondCollected", itemID = id });

        public SceneObject AddExplosive(Pose pose, bool isBig = false) =>
            parent
                .AddProp(StuntProps.Explosive, pose, isBig ? BigExplosiveScale : 1f)
                .Reaching(isBig ? "bigTnt" : "tnt", 0.8f);

        public SceneObject AddBoostPad(Pose pose)
        {
            var pad = parent.AddTrigger("speedBoost", pose, StuntProps.BoostPadSize);
            pad.AddProp(StuntProps.BoostPad, Pose.At(Vector3.Zero));
            return pad;
        }

        /// <summary>Scenery that is there only while the car is inside a volume.</summary>
        public SceneObject AddDetailArea(Bounds volume, Scenery details)
        {
            var area = parent.AddChild(details.Name).Tagged("detailArea");
            area.Add(new BoxCollider(volume.Size) { Center = volume.Centre, IsTrigger = true });
            area.AddScenery(details);
            return area;
        }

        SceneObject Reaching(string tag, float radius) =>
            parent.Tagged(tag).With(new SphereCollider(radius) { Center = Vector3.Up * radius / 2f, IsTrigger = true });
    }
}
