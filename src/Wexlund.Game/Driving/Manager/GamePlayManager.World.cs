namespace Wexlund.Game.Driving;

// The sky, the traffic and the two small cameras, which all follow the player's car.
public sealed partial class GamePlayManager
{
    const float FlareByDay = 0.5f;
    const float FlareByNight = 0.2f;

    [LinkedLater]
    public SkyDome skyDome { get; set; } = null!;

    [LinkedLater]
    public LensFlare directinalLightLensFlare { get; set; } = null!;

    [LinkedLater]
    public TrafficDirector trafficSystem { get; set; } = null!;

    [LinkedLater]
    public GpsCam gpsCam { get; set; } = null!;

    /// <summary>The mirror and its camera, which are hung on the car.</summary>
    [LinkedLater]
    public Template RearView { get; set; } = null!;

    /// <summary>Switching it off clears the roads.</summary>
    public SceneObject trafficHolder => trafficSystem.CarContainer;

    void JoinWorld()
    {
        skyDome.Hour = TheManager.theGameHour;
        trafficSystem.player = gpsCam.mapTarget = objCar.Transform;
        RearView.Spawn(vehicle_controller.chassis);
    }

    void TintSunFlare()
    {
        directinalLightLensFlare.Color = skyDome.SunColor;
        directinalLightLensFlare.Brightness = skyDome.IsDay ? FlareByDay : FlareByNight;
    }
}
