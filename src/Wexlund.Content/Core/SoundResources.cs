/*
 * Registers the interface, countdown and driving sounds under the paths by which they are looked
 * up.
 */
using Wexlund.Art.Sounds;

namespace Wexlund.Content.Core;

static class SoundResources
{
    public static void AddTo(ResourceLibrary resources)
    {
        resources.Add("Audios/GeneralClick", () => UiSounds.Click);
        // Three, Two and One share a single beep, and only Go sounds different, yet each step
        // keeps a key of its own.
        resources.Add("Audios/Three", () => GameSounds.CountdownBeep);
        resources.Add("Audios/Two", () => GameSounds.CountdownBeep);
        resources.Add("Audios/One", () => GameSounds.CountdownBeep);
        resources.Add("Audios/Go", () => GameSounds.Go);
        resources.Add("Audios/SpeedCaptured", () => GameSounds.SpeedCaptured);
        resources.Add("Audios/GravityLoopUp", () => GameSounds.GravityUp);
        resources.Add("Audios/GravityDown", () => GameSounds.GravityDown);
    }
}
