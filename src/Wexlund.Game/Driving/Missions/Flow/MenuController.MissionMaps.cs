namespace Wexlund.Game.Driving;

// Which part of the map is on for a course, and for its starter afterwards.
public sealed partial class MenuController
{
    enum MapPart
    {
        City,
        Outskirts,
        Harbour,
    }

    MapPart PartOfStarter =>
        (Mission.eventType, Mission.eventNo) switch
        {
            (MissionKind.TimeTrial, 0 or 1 or 4 or 5) or (MissionKind.Parkour, <= 3) => MapPart.City,
            (MissionKind.TimeTrial, _) or (MissionKind.Parkour, <= 7) => MapPart.Outskirts,
            (MissionKind.Parkour, _) => MapPart.Harbour,
            _ => MapPart.City,
        };

    static MapPart PartUnderParkour(int course) => course is >= 4 and <= 11 ? MapPart.Harbour : MapPart.City;

    void ShowOnly(MapPart part)
    {
        if (part == MapPart.City)
        {
            EnableCity(isEvent: true);
        }
        else
        {
            DisableCity();
        }

        if (part == MapPart.Harbour)
        {
            EnablePort();
        }
        else
        {
            DisablePort();
        }
    }

    void PutCarBesideStarter()
    {
        const float ToTheRoad = 12f;
        var place = Pose.Of(Mission.Transform).Shifted(0f, DropHeight, ToTheRoad);
        gpm.basementObj.SetActive(false);
        SetCamDistanceDriving();
        ShowOnly(PartOfStarter);
        resetingCar = true;
        gpm.MoveCarTo(place.Position, place.Rotation);
    }
}
