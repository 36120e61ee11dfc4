using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Art.Missions;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

static class CheckpointMarkers
{
    const float BeamHeight = 70f;

    /// <summary>One metre wide before its scale, and high enough for a car in mid-jump.</summary>
    static readonly Vector3 TriggerSize = new(1f, 13f, 3f);

    public static SceneObject Marker(Color color)
    {
        var marker = new SceneObject("Checkpoint marker");
        var beam = marker.AddChild("Beam").At(0f, Gates.Height + 1f + BeamHeight / 2f, 0f);
        var curtain = marker.AddChild("Curtain").At(0f, GuidanceArt.CurtainHeight / 2f, 0f);
        return marker
            .With(new MapMarker(Icons.Named("flag-checkered"), Palette.Accent) { IsPinned = true })
            .With(
                new CheckpointRotator
                {
                    Color = color,
                    mainSprite = beam.Add(new WorldPicture(GuidanceArt.Beam, BeamHeight)),
                    panelObject = curtain.Add(new WorldPicture(GuidanceArt.Curtain, GuidanceArt.CurtainHeight)),
                    Trigger = marker.AddTrigger("checkpoint", Pose.At(-Vector3.Up), TriggerSize).Transform,
                }
            );
    }

    // Nose up, since the camera is hardly higher than the arrow and would see only its edge.
    public static SceneObject Arrow()
    {
        var arrow = new SceneObject("Navigation arrow").With(new NavArrow());
        arrow.AddChild("Model").At(0f, 0.25f, 0f).Turned(pitch: -20f).Scaled(0.8f).Showing(GuidanceArt.Arrow);
        return arrow;
    }
}
