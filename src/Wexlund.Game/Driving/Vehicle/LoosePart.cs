namespace Wexlund.Game.Driving;

/// <summary>A door, a bumper or a wheel that has come off a car.</summary>
static class LoosePart
{
    const float Mass = 15f;

    // Metres a second away from the car and upward, and radians a second of tumbling.
    const float OutwardSpeed = 2.5f;
    const float UpwardSpeed = 2.5f;
    const float Tumble = 4f;

    /// <summary>Throws a copy of a part from where it stands, which is gone again after some seconds.</summary>
    public static void Throw(SceneObject part, RigidBody car, float seconds)
    {
        var copy = new SceneObject(part.Name).At(part.Transform.Position);
        copy.Transform.LocalRotation = part.Transform.Rotation;
        var corners = new List<Vector3>();
        foreach (var renderer in part.FindAllBelow<MeshRenderer>())
        {
            var shown = copy.AddChild(renderer.Owner.Name).Showing(renderer.Mesh, renderer.Material);
            shown.Scaled(renderer.Transform.WorldScale);
            shown.Transform.SetPose(renderer.Transform.Position, renderer.Transform.Rotation);
            corners.AddRange(renderer.Mesh.Positions().Select(shown.Transform.ToWorldPoint));
        }

        if (corners.Count == 0)
        {
            return;
        }

        var outward = (corners.Aggregate(Vector3.Add) / corners.Count - car.WorldCenterOfMass).Flat.Normalized;
        var outline = corners.ConvertAll(Pose.Of(copy.Transform).ToLocal);
        copy.Add(new ConvexCollider(outline) { Material = PhysicsMaterial.Debris });
        copy.Add(
            new RigidBody
            {
                Mass = Mass,
                PassesThrough = car,
                Velocity = car.Velocity + outward * OutwardSpeed + Vector3.Up * UpwardSpeed,
                AngularVelocity = Vector3.Cross(outward, Vector3.Up) * Tumble,
            }
        );
        part.Run.Scenes.Active.AddChild(copy.With(new TimedDestroyer { time = seconds }));
    }
}
