/*
 * Builds the world objects at which missions start, and the signs above them. OnSite and
 * SpeedCamera both begin with RootOf, which makes a root with a map marker, and then add the
 * trigger that carries the mission's EventProperties. The trigger has to be added before any other
 * child, as the record is expected on the first one. A site holds only a spawner that names its
 * sign, while a camera's sign is built in place; PriceIcon and SpeedCamera share DressAsSign for
 * the look and the price text.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Missions;
using Wexlund.Art.World;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>The things in the world that begin a mission. Each is a root with its record on its first child.</summary>
static class Starters
{
    const float SignAltitude = 5.4f;

    /// <summary>Beyond this a starter's sparks are smaller than a pixel, and only its glow is drawn.</summary>
    const float SparksInSight = 150f;

    /// <summary>Keeps a sign's words in front of its plate.</summary>
    const float InFront = -0.08f;

    /// <summary>
    /// The terms come as a function because the record needs the icon's spawner, which exists only
    /// once the icon has been made here.
    /// </summary>
    public static SceneObject OnSite(Site site, StarterArt art, Func<EventIconSpawner, EventProperties> terms)
    {
        var root = RootOf(art);
        // The box is a little narrower than the circle: a radius of 5 would give a side of 9 in a
        // circle 10 across, with the box's corners just outside it.
        var side = StarterArt.Radius * 1.8f;
        var starter = root.AddTrigger("event", site.Pose, new(side, 4f, side)).Showing(art.Pylons);
        starter.AddChild("Glow").Showing(art.Glow, new("starter glow", Shading.Unlit));
        var sparks = starter.AddChild("Sparks").With(new ParticleSystem(art.Sparks));
        // The switch sits on the starter and not on the sparks, so it is still active to turn them
        // on again.
        starter.Add(new DistanceDisableObject { distance = SparksInSight, objectToDisable = sparks });
        var icon = starter.AddChild("Icon").At(0f, SignAltitude, 0f);
        starter.Add(terms(icon.Add(new EventIconSpawner { iconNameToSpawn = art.Title })));
        return root;
    }

    public static SceneObject PriceIcon(StarterArt art)
    {
        var sign = new SceneObject("Price icon");
        return sign.With(new EventPresent { priceText = DressAsSign(sign, art) });
    }

    /// <summary>
    /// The number picks both the place and the speed, so the two tables must keep the same order.
    /// Camera 0 at level 2 asks 100 + 2 * 25 = 150 km/h and pays 150 * 8 = 1200; the keeper gets
    /// the same speed as the prize is reckoned from.
    /// </summary>
    public static SceneObject SpeedCamera(int number, int level)
    {
        var (spot, root) = (MissionPlaces.SpeedCameras[number], RootOf(StarterArt.SpeedCamera));
        var camera = root.AddTrigger(
                "speedCamera",
                WorldMap.Roads.OnSurface(spot.Pose),
                new(spot.RoadWidth + 2f, 6f, 2f)
            )
            .Showing(SpeedCameraArt.Gantry(spot.RoadWidth))
            .With(MissionTerms.SpeedCamera(number, level))
            .With(new SpeedCameraKeeper(MissionTerms.CameraSpeed(number, level)));
        var sign = camera.AddChild("Icon").At(0f, SpeedCameraArt.Height + 4.3f, 0f);
        // As a child of the sign, the board moves with it, and hangs at 4.3 - 3.6 = 0.7 above the
        // gantry's height.
        var board = sign.AddChild("Board").At(0f, -3.6f, -0.6f).With(new WorldPicture(SpeedCameraArt.Board, 2f));
        sign.Add(
            new EventIconKeeper
            {
                eventCashLabel = DressAsSign(sign, StarterArt.SpeedCamera),
                eventPurposeLabel = AddText(board, new(0f, 0f, InFront), 1.55f, SpeedCameraArt.BoardText),
            }
        );
        return root;
    }

    static SceneObject RootOf(StarterArt art) =>
        new SceneObject(art.Title).With(new MapMarker(Icons.Named(art.Icon), art.Color));

    /// <returns>The text of its price.</returns>
    static WorldText DressAsSign(SceneObject sign, StarterArt art)
    {
        sign.With(new WorldPicture(art.Sign, StarterArt.SignHeight)).With(new EventIconRotator());
        return AddText(sign, new(0.42f, -1.68f, InFront), 0.85f, StarterArt.PlateText);
    }

    /// <summary>
    /// The picture starts without a texture and has to exist first, as the WorldText is given it
    /// together with the function that turns a string into a texture.
    /// </summary>
    static WorldText AddText(SceneObject parent, Vector3 place, float height, Func<string, Texture> letter)
    {
        var line = parent.AddChild("Text").At(place);
        return line.Add(new WorldText(line.Add(new WorldPicture(null, height)), letter));
    }
}
