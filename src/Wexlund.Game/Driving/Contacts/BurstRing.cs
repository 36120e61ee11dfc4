namespace Wexlund.Game.Driving;

/// <summary>
/// Bursts made once and used again in turn, for what a car takes many of in a row, such as a line of cash, so that
/// taking one makes nothing new in the middle of a drive. There are enough of them that each has died away before its
/// turn comes again.
/// </summary>
sealed class BurstRing(Template burst, int size)
{
    readonly SceneObject[] bursts = new SceneObject[size];
    int next;

    /// <summary>Makes the bursts, switched off, in the scene that is active, if that scene does not hold them yet.</summary>
    public void Make()
    {
        if (bursts[0]?.IsAlive == true)
        {
            return;
        }

        for (var index = 0; index < bursts.Length; index++)
        {
            bursts[index] = burst.Spawn(Vector3.Zero, Quaternion.Identity);
            bursts[index].SetActive(false);
        }
    }

    /// <summary>Sets off the next burst where <paramref name="position"/> is, cutting short what is left of it.</summary>
    public void Burst(Vector3 position)
    {
        Make();
        var chosen = bursts[next];
        next = (next + 1) % bursts.Length;
        chosen.SetActive(false);
        chosen.Transform.Position = position;
        chosen.SetActive(true);
    }
}
