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

    static MapPart PartOfStarter(string eventtype, int no) =>
        (eventtype, no) switch
        {
            (MissionKind.TimeTrial, 0 or 1 or 4 or 5) or (MissionKind.Parkour, <= 3) => MapPart.City,
            (MissionKind.TimeTrial, _) or (MissionKind.Parkour, <= 7) => MapPart.Outskirts,
            (MissionKind.Parkour, _) => MapPart.Harbour,
            _ => MapPart.City,
        };

    static MapPart PartUnderParkour(int course) => course is >= 4 and <= 11 ? MapPart.Harbour : MapPart.City;

    /// <summary>Shows the part of the map that a course runs in: a parkour's by its course, others' by their starter.</summary>
    void CheckMapEnterEvent(string eventtype, int no) =>
        ShowOnly(eventtype == MissionKind.Parkour ? PartUnderParkour(no) : PartOfStarter(eventtype, no));

    /// <summary>Shows the part of the map that a course's starter stands in.</summary>
    void CheckMapExitEvent(string eventtype, int no) => ShowOnly(PartOfStarter(eventtype, no));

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
        CheckMapExitEvent(Mission.eventType, Mission.eventNo);
        resetingCar = true;
        gpm.MoveCarTo(place.Position, place.Rotation);
    }
}
