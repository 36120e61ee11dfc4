/*
 * Sets up a scene object in steps that each change it in place and hand the same object back, so
 * that calls can be chained. Poses and scales are local, that is, relative to the parent. A later
 * step overwrites what an earlier one set for the same property.
 */
namespace Wexlund.Platform.Scenes;

/// <summary>Lets a scene be written as chains: <c>root.AddChild("Door").At(0, 3, 0).Tagged("Gara")</c>.</summary>
public static class SceneBuilding
{
    extension(SceneObject subject)
    {
        public SceneObject At(float x, float y, float z) => subject.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            subject.Transform.LocalPosition = localPosition;
            return subject;
        }

        public SceneObject At(Pose localPose)
        {
            subject.Transform.LocalRotation = localPose.Rotation;
            return subject.At(localPose.Position);
        }

        // Replaces the whole rotation, so angles left out become 0: a yaw of 90 followed by a call
        // with only a pitch of 10 leaves no yaw.
        public SceneObject Turned(float pitch = 0f, float yaw = 0f, float roll = 0f)
        {
            subject.Transform.LocalRotation = Quaternion.Euler(pitch, yaw, roll);
            return subject;
        }

        public SceneObject Scaled(float scale) => subject.Scaled(new Vector3(scale));

        public SceneObject Scaled(Vector3 scale)
        {
            subject.Transform.LocalScale = scale;
            return subject;
        }

        public SceneObject Tagged(string tag)
        {
            subject.Tag = tag;
            return subject;
        }

        /// <summary>Puts the object and everything below it on a layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            // Walks the tree as it stands now, so a child hung on later is not reached by this
            // loop.
            foreach (var member in subject.SelfAndDescendants())
            {
                member.Layer = layer;
            }

            return subject;
        }

        public SceneObject Inactive()
        {
            subject.SetActive(false);
            return subject;
        }

        /// <summary>Attaches a component and goes on with the object.</summary>
        public SceneObject With(Component component) => subject.Add(component).Owner;
    }
}
