/*
 * Builds the camera objects for driving and for the countdown. ChaseCamera nests an eye in a pivot
 * in a rig, so the shake can move the eye without disturbing the other two. CinematicPositions
 * makes one inactive object per entry in Shots, each with a stored tween that glides it past the
 * car.
 */
using Wexlund.Game.Driving;

namespace Wexlund.Content.Core;

static class CarCameras
{
    const float ShakeReach = 0.025f;
    const float ShakeSeconds = 0.05f;
    const float GlideSeconds = 3f;

    /// <summary>Where each shot of a countdown begins, around the middle of the car, and where it glides to.</summary>
    // csharpier-ignore
    static readonly (Vector3 From, Vector3 To)[] Shots =
    [
        (new(2.9f, -0.2f, 4.6f),  new(1.6f, -0.1f, 5.2f)),
        (new(-5f, 0f, 1.4f),      new(-5f, 0.1f, -0.6f)),
        (new(2.4f, -0.1f, -5f),   new(3.6f, 0.2f, -4.2f)),
        (new(-2.6f, 2.4f, 4.4f),  new(-3.4f, 1.7f, 3.8f)),
        (new(5f, 0.3f, -0.8f),    new(5f, 0.1f, 1.2f)),
    ];

    public static SceneObject ChaseCamera()
    {
        var rig = new SceneObject("VehicleCamera");
        var pivot = rig.AddChild("Pivot");
        var eye = pivot.AddChild("Camera").Tagged("MainCamera").With(new AudioListener());
        // Disabled until something asks for a shake. It starts at the low end so that the swing is
        // even about zero: 5 cm in all, ten times up and down a second.
        var shake = new StoredTween
        {
            IsEnabled = false,
            Kind = TweenChannels.Position,
            Begin = () => eye.At(0f, -ShakeReach, 0f).Transform.TweenLocalY(ShakeReach, ShakeSeconds).PingPong(),
        };
        return rig.With(
            new VehicleCamera
            {
                cam = eye.Add(new Camera { FieldOfView = VehicleCamera.defMinFOV }),
                pivot = pivot.Transform,
                cameraShakeTween = eye.Add(shake),
            }
        );
    }

    public static SceneObject CinematicPositions()
    {
        var group = new SceneObject("CinematicCameraPositions");
        foreach (var (from, to) in Shots)
        {
            // The sum points along the middle of the glide, so the shot looks from there to the
            // car's centre and keeps that angle throughout. The ends must not cancel out to zero.
            var facing = Quaternion.LookRotation(-(from + to));
            // The mount's offset, turned to the shot's facing, is taken off both ends. A camera
            // sitting at that offset then travels exactly from From to To.
            var back = facing * VehicleCamera.MountOffset;
            var shot = group.AddChild("Shot").At(from - back).Inactive();
            shot.Transform.LocalRotation = facing;
            shot.Add(
                new StoredTween
                {
                    Kind = TweenChannels.Position,
                    Begin = () => shot.At(from - back).Transform.TweenLocalPosition(to - back, GlideSeconds),
                }
            );
        }

        return group;
    }
}
