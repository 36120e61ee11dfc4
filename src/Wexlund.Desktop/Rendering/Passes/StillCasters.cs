namespace Wexlund.Desktop.Rendering;

/// <summary>
/// Tells which shadow casters have stood still long enough to be drawn once into the kept layer of a shadow map, and
/// whether that layer still holds: it does not once one of them has moved or gone.
/// </summary>
sealed class StillCasters
{
    /// <summary>A caster that has not moved for this many frames is taken to be standing.</summary>
    public const int FramesToSettle = 30;

    readonly Dictionary<MeshRenderer, Sighting> sightings = [];
    int frame;
    int bakedCount;
    int bakedSeen;
    int waitingSeen;
    bool hasBakedChanged;

    /// <summary>Whether a caster in the kept layer has moved, or changed its mesh, since it was drawn there.</summary>
    public bool HaveChanged => hasBakedChanged || bakedSeen != bakedCount;

    /// <summary>
    /// Whether more casters wait to go into the kept layer than it holds, as when a scene has just begun: drawing it
    /// again then costs less than drawing them all over it, frame after frame.
    /// </summary>
    public bool AreManyWaiting => waitingSeen > bakedSeen;

    /// <summary>Starts a look at every caster in the kept layer's square, which may be taken more than once a frame.</summary>
    public void BeginLook(bool isNewFrame)
    {
        frame += isNewFrame ? 1 : 0;
        (bakedSeen, waitingSeen) = (0, 0);
        hasBakedChanged = false;
    }

    /// <summary>Notes a caster that stands in the square, and tells how long it has stood and whether it is kept.</summary>
    public CasterStanding Sight(MeshRenderer renderer, Mesh caster)
    {
        var version = renderer.Transform.Version;
        if (!sightings.TryGetValue(renderer, out var sighting))
        {
            sighting = new(version, caster, FramesStill: 0, IsBaked: false, LastFrame: frame);
        }
        else if (sighting.Version != version || sighting.Mesh != caster)
        {
            hasBakedChanged |= sighting.IsBaked;
            sighting = new(version, caster, FramesStill: 0, IsBaked: false, LastFrame: frame);
        }
        else if (sighting.LastFrame != frame)
        {
            sighting = sighting with { FramesStill = sighting.FramesStill + 1, LastFrame = frame };
        }

        sightings[renderer] = sighting;

        // One that the run has seen stand still for long, as before it came into the square, need not wait to be kept.
        var standing =
            sighting.IsBaked ? CasterStanding.Kept
            : sighting.FramesStill >= FramesToSettle || renderer.HasSettled ? CasterStanding.Settled
            : CasterStanding.Moving;
        bakedSeen += standing == CasterStanding.Kept ? 1 : 0;
        waitingSeen += standing == CasterStanding.Settled ? 1 : 0;
        return standing;
    }

    /// <summary>Forgets what the kept layer held, before it is drawn again.</summary>
    public void ClearBaked()
    {
        foreach (var (renderer, sighting) in sightings)
        {
            if (sighting.LastFrame != frame)
            {
                sightings.Remove(renderer);
            }
            else if (sighting.IsBaked)
            {
                sightings[renderer] = sighting with { IsBaked = false };
            }
        }

        bakedCount = 0;
    }

    /// <summary>Notes that a settled caster has been drawn into the kept layer.</summary>
    public void Bake(MeshRenderer renderer)
    {
        sightings[renderer] = sightings[renderer] with { IsBaked = true };
        bakedCount++;
    }

    /// <summary>Forgets everything, as when the kept layer itself is gone.</summary>
    public void Clear()
    {
        sightings.Clear();
        bakedCount = 0;
    }

    readonly record struct Sighting(int Version, Mesh Mesh, int FramesStill, bool IsBaked, int LastFrame);
}

enum CasterStanding
{
    /// <summary>It has moved lately, and is drawn over the kept layer every frame.</summary>
    Moving,

    /// <summary>It has stood long enough to go into the kept layer the next time that is drawn.</summary>
    Settled,

    /// <summary>It is in the kept layer already.</summary>
    Kept,
}
