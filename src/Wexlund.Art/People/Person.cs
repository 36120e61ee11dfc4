/*
 * Builds a tree of joints under a scene object and turns them towards a pose on each frame. The
 * torso and legs hang from the hips, and the head and arms from the torso, so a lean carries the
 * upper body and leaves the legs alone. Follow asks Posture for the pose of the current activity
 * and time, then moves each joint part of the way there.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.People;

/// <summary>A stylised person, standing at its object's origin, who eases from one activity into the next.</summary>
public sealed class Person : Component
{
    /// <summary>
    /// Share of the remaining distance covered per second: a frame of 1/60 s closes 0.2 of it.
    /// </summary>
    const float FollowRate = 12f;

    readonly Transform hips;
    readonly Transform torso;
    readonly Transform head;
    readonly Joints leftArm;
    readonly Joints rightArm;
    readonly Joints leftLeg;
    readonly Joints rightLeg;

    Person(SceneObject root, Outfit outfit)
    {
        hips = root.AddChild("Hips").Transform;
        // The hips and torso must exist before the limbs, because Arm and Leg read them as
        // parents.
        torso = hips.Owner.AddChild("Torso").Showing(outfit.Torso).Transform;
        head = torso.Owner.AddChild("Head").At(0f, Outfit.NeckHeight, 0f).Showing(outfit.Head).Transform;
        (leftArm, rightArm) = (Arm(side: -1f), Arm(side: 1f));
        (leftLeg, rightLeg) = (Leg(side: -1f), Leg(side: 1f));

        Joints Arm(float side) =>
            Hang(
                torso,
                new(side * 0.185f, Outfit.ShoulderHeight, 0f),
                outfit.UpperArm,
                outfit.Forearm,
                Outfit.ArmSection,
                bendSign: -1f
            );

        Joints Leg(float side) =>
            Hang(hips, new(side * 0.085f, 0f, 0f), outfit.Thigh, outfit.Shin, Outfit.LegSection, bendSign: 1f);
    }

    /// <summary>
    /// May change at any time; the next frame starts easing towards the new pose.
    /// </summary>
    public Activity Activity { get; set; }

    /// <summary>Gives an object a body.</summary>
    public static Person AddTo(SceneObject root, Outfit outfit, Activity activity = Activity.Stand) =>
        root.Add(new Person(root, outfit) { Activity = activity });

    /// <summary>
    /// A follow of 1 lands on the pose at once, so a person does not unfold from a zeroed skeleton.
    /// </summary>
    protected override void OnEnable() => Follow(1f);

    /// <summary>
    /// The clamp matters for frames longer than 1/12 s, which would otherwise overshoot the pose.
    /// </summary>
    protected override void OnFrame() => Follow(float.Clamp01(FollowRate * Time.Delta));

    /// <summary>
    /// The lower joint is a child of the upper one, so it swings along with it. The sign of the
    /// socket's x tells left (-1) from right (1).
    /// </summary>
    static Joints Hang(Transform parent, Vector3 socket, Mesh upperMesh, Mesh lowerMesh, float length, float bendSign)
    {
        var upper = parent.Owner.AddChild(upperMesh.Name).At(socket).Showing(upperMesh);
        var lower = upper.AddChild(lowerMesh.Name).At(0f, -length, 0f).Showing(lowerMesh);
        return new(upper.Transform, lower.Transform, MathF.Sign(socket.X), bendSign);
    }

    static void Turn(Transform joint, Vector3 angles, float follow) =>
        joint.LocalRotation = Quaternion.Slerp(joint.LocalRotation, Quaternion.Euler(angles), follow);

    void Follow(float follow)
    {
        var posture = Posture.Of(Activity, Time.Elapsed);
        // Lowering the hips lowers the whole body: seated, they rest at 0.92 - 0.42 = 0.5.
        hips.LocalPosition = Vector3.Lerp(hips.LocalPosition, Vector3.Up * (Outfit.HipHeight - posture.Crouch), follow);
        Turn(torso, posture.Lean, follow);
        Turn(head, posture.Gaze, follow);
        leftArm.Follow(posture.LeftArm, follow);
        rightArm.Follow(posture.RightArm, follow);
        leftLeg.Follow(posture.LeftLeg, follow);
        rightLeg.Follow(posture.RightLeg, follow);
    }

    /// <summary>The two joints of a limb. An elbow bends forward, and a knee back.</summary>
    sealed record Joints(Transform Upper, Transform Lower, float Side, float BendSign)
    {
        public void Follow(Limb limb, float follow)
        {
            // A negative turn about x brings a hanging limb forward. Side flips the turn about z,
            // so a positive spread points outward on both sides.
            Turn(Upper, new(-limb.Swing, 0f, Side * limb.Spread), follow);
            Turn(Lower, new(BendSign * limb.Bend, 0f, 0f), follow);
        }
    }
}
