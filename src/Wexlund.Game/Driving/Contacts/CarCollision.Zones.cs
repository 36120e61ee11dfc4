namespace Wexlund.Game.Driving;

// The triggers that stand for a part of the map. An active one switches its part on as the car drives in, and an
// inactive one switches its part off as the car drives out.
public sealed partial class CarCollision
{
    void EnterZone(InteractiveTrigger zone)
    {
        var switchesOn = zone.isActive && !Menu.isEvent;
        switch (zone.activeMap)
        {
            case ActiveMap.gravity:
                Menu.EnterNoGravityZone();
                break;
            case ActiveMap.city when switchesOn:
                Menu.EnableCity(isEvent: false);
                break;
            case ActiveMap.port when switchesOn:
                Menu.EnablePort();
                break;
            case ActiveMap.airPort when switchesOn:
                Menu.EnableAirPort();
                break;
        }
    }

    void LeaveZone(InteractiveTrigger zone)
    {
        var switchesOff = !zone.isActive && !Menu.isEvent;
        switch (zone.activeMap)
        {
            case ActiveMap.gravity:
                Menu.ExitNoGravityZone();
                break;
            case ActiveMap.city when switchesOff:
                Menu.DisableCity();
                break;
            case ActiveMap.desert or ActiveMap.port when switchesOff:
                Menu.DisablePort();
                break;
        }
    }

    void ShowDetails(SceneObject area, bool areShown)
    {
        area.Children[0].SetActive(areShown);
        if (areShown || DetailArea == area)
        {
            DetailArea = areShown ? area : null;
        }
    }

    void EnterRestartZone(RestartCarPositions points)
    {
        if (!Menu.restartingCar)
        {
            ThroughAds(() => Menu.RespawnAmong(points));
        }
    }
}
