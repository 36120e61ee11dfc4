/*
 * Switches parts of the map and notes in TheManager.lastCar where the car now counts as being,
 * which RestartOnMap reads to choose its spawn points. The city and the airport are objects that
 * are merely activated, while the harbour is a scene of its own, loaded additively and tracked by
 * portLoad. CarCollision calls in here as the car crosses the zone triggers.
 */
namespace Wexlund.Game.Driving;

// The city, the harbour and the airport, which are switched on and off as the car goes between them.
public sealed partial class MenuController
{
    /// <summary>
    /// Set from the request to load until the unloading, not just while loading, so that a second
    /// EnablePort cannot load the harbour twice.
    /// </summary>
    SceneLoad? portLoad;

    [LinkedLater]
    public UIAskLoadMap uiAskLoadMap { get; set; } = null!;

    public bool IsPortLoading => portLoad is { IsDone: false };

    /// <param name="isEvent">Whether it is for a mission, which is driven with no traffic.</param>
    public void EnableCity(bool isEvent)
    {
        SetCityActive(true);
        TheManager.mainGamePlayCam.FarClip = defaultCameraFar;
        TheManager.headLight.Range = defaultRange;
        TheManager.lastCar = LastCar.city;
        // A mission leaves trafficHolder as it finds it and does not switch it off.
        if (!isEvent)
        {
            gpm.trafficHolder.SetActive(true);
        }

        gpm.trafficSystem.ReSpawCar();
        Log.Info(isEvent ? "The city is on, for a mission." : "The city is on.");
    }

    public void DisableCity()
    {
        if (gpm.Map.cityParent.IsActive)
        {
            SetCityActive(false);
            Log.Info("The city is off.");
        }
    }

    public void EnablePort()
    {
        TheManager.lastCar = LastCar.port;
        if (portLoad is null)
        {
            portLoad = Run.Scenes.LoadAdditive(SceneNames.Harbour);
            Log.Info("The harbour is loading.");
        }
    }

    public void DisablePort()
    {
        if (portLoad is not null)
        {
            Run.Scenes.Unload(SceneNames.Harbour);
            portLoad = null;
            Log.Info("The harbour is unloaded.");
        }
    }

    public void EnableAirPort()
    {
        gpm.Map.airPortParent.SetActive(true);
        // The airport counts as the port, so a reset here looks for the harbour's spawn points
        // first.
        TheManager.lastCar = LastCar.port;
    }

    public void DisableAirPort() => gpm.Map.airPortParent.SetActive(false);

    public void ShowOnlyCity()
    {
        EnableCity(isEvent: false);
        DisablePort();
    }

    void SetCityActive(bool isActive)
    {
        gpm.Map.cityParent.SetActive(isActive);
        gpm.Map.cityDetailsParent.SetActive(isActive);
    }
}
