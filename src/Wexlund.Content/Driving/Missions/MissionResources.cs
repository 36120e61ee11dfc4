/*
 * Registers the templates that missions are made from: checkpoint markers, the navigation arrow,
 * price icons, time trial courses and the starters of every kind of mission. AddTo does the shared
 * pieces, parkour and parking itself and leaves time trials and speed cameras to its two helpers.
 * Most entries are factories that capture a number, a level or a site, and do their work only when
 * the template is built.
 */
using Wexlund.Art.Missions;
using Wexlund.Art.World;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

static class MissionResources
{
    public static void AddTo(ResourceLibrary resources)
    {
        resources.AddTemplate(MissionPaths.TimeTrialMarker, () => CheckpointMarkers.Marker(new(0f, 1f, 1f)));
        resources.AddTemplate(MissionPaths.ParkourMarker, () => CheckpointMarkers.Marker(StarterArt.Parkour.Color));
        resources.AddTemplate(MissionPaths.NavArrow, CheckpointMarkers.Arrow);
        // A collection expression has no type of its own, so the cast is what lets foreach walk
        // it.
        foreach (var art in (StarterArt[])[StarterArt.TimeTrial, StarterArt.Parkour, StarterArt.Parking])
        {
            resources.AddTemplate(MissionPaths.Icon(art.Title), () => Starters.PriceIcon(art));
        }

        AddTimeTrials(resources);
        AddSpeedCameras(resources);
        // Island sites are numbered on from the others: after ten sites in the first list, the
        // first island site is number 10. Adding to the first list therefore shifts the island
        // numbers.
        foreach (var (number, site) in MissionPlaces.Parkour.Concat(IslandPlaces.Parkour).Index())
        {
            resources.AddTemplate(
                MissionPaths.Starter(MissionKind.Parkour, number, level: 0),
                () => Starters.OnSite(site, StarterArt.Parkour, icon => MissionTerms.Parkour(number, icon))
            );
        }

        foreach (var (number, site) in MissionPlaces.Parking.Index())
        {
            resources.AddTemplate(
                MissionPaths.Starter(MissionKind.Parking, number, level: 0),
                () => Starters.OnSite(site, StarterArt.Parking, icon => MissionTerms.Parking(number, icon))
            );
        }
    }

    // A trial keeps its route at every level: a starter's limit must suit the course of the level after it too.
    static void AddTimeTrials(ResourceLibrary resources)
    {
        foreach (var (number, site) in MissionPlaces.TimeTrials.Index())
        {
            // The trial is looked up now, not at build time, so a site without a trial of the same
            // number throws during registration.
            resources.AddTemplate(MissionPaths.TimeTrial(number, level: 0), TimeTrials.All[number].Build);
            // With four allowances the levels run from 0 to 3, so each site gets one course and
            // four starters.
            foreach (var level in Enumerable.Range(0, TimeTrials.Levels))
            {
                resources.AddTemplate(
                    MissionPaths.Starter(MissionKind.TimeTrial, number, level),
                    () =>
                        Starters.OnSite(site, StarterArt.TimeTrial, icon => MissionTerms.TimeTrial(number, level, icon))
                );
            }
        }
    }

    static void AddSpeedCameras(ResourceLibrary resources)
    {
        foreach (var number in Enumerable.Range(0, MissionPlaces.SpeedCameras.Count))
        {
            // Each pass has its own number and level, so every factory keeps the pair it was
            // registered with.
            foreach (var level in Enumerable.Range(0, MissionTerms.SpeedCameraLevels))
            {
                resources.AddTemplate(
                    MissionPaths.Starter(MissionKind.SpeedCamera, number, level),
                    () => Starters.SpeedCamera(number, level)
                );
            }
        }
    }
}
