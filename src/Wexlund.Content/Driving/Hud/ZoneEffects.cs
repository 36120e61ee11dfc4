/*
 * Builds the glow, hum and reverb of the gravity zones and hands all three to the stage's menu as
 * its Zones.
 */
using Wexlund.Art.Kit;
using Wexlund.Art.Sounds;

namespace Wexlund.Content.Driving;

static class ZoneEffects
{
    public static void AddTo(DrivingStage stage)
    {
        var glow = HudParts.EdgeGlow("Weightless", Palette.Gem, width: 560f).Set(group => group.Alpha = 0f);
        // The source plays on enable and its object is added inactive, so activating that object
        // is what starts the loop.
        var hum = new AudioSource
        {
            Clip = GameSounds.GravityLoop,
            Loops = true,
            PlaysOnEnable = true,
        };
        stage.Tints.Holding(glow);
        stage.Menu.Zones = new()
        {
            gravityEffect = glow,
            gravitySoundObject = stage.Root.AddChild("Gravity sound").Inactive().With(hum),
            audioReverbZone = stage.Root.AddChild("Reverb").Inactive().With(new AudioReverbZone()),
        };
    }
}
