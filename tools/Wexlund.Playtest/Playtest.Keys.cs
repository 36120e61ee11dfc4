/*
 * Sets keys down or up on the run's input, and plays frames in between.
 */
namespace Wexlund.Playtesting;

public sealed partial class Playtest
{
    /// <summary>Puts keys down, from the next frame until they are released.</summary>
    public void Hold(params ReadOnlySpan<Key> keys) => SetKeys(keys, isDown: true);

    public void Release(params ReadOnlySpan<Key> keys) => SetKeys(keys, isDown: false);

    public void HoldFor(float seconds, params ReadOnlySpan<Key> keys)
    {
        Hold(keys);
        Wait(seconds);
        Release(keys);
        // Lets the game see the keys up before a caller can put them down again.
        Frame();
    }

    /// <summary>
    /// Takes two frames: one with the key down, one with it up.
    /// </summary>
    public void Press(Key key) => HoldFor(FrameLength, key);

    void SetKeys(ReadOnlySpan<Key> keys, bool isDown)
    {
        foreach (var key in keys)
        {
            Run.Input.SetKey(key, isDown);
        }
    }
}
