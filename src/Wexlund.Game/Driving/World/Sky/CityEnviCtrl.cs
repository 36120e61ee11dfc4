/*
 * Chooses the renderer's material afresh each frame from the sky's hour, keeping no state of its
 * own.
 */
namespace Wexlund.Game.Driving;

/// <summary>Gives one renderer a material for the day and one for the night.</summary>
public sealed class CityEnviCtrl : Component
{
    const float DayBegins = 5f;
    const float DayEnds = 20f;

    public required SkyDome sky { get; init; }
    public required MeshRenderer meshrendererCity { get; init; }
    public required Material materialDay { get; init; }
    public required Material materialNight { get; init; }

    protected override void OnFrame()
    {
        // Open below and closed above: at exactly 5 the night material still shows, at exactly 20
        // the day one.
        if (sky.Hour is > DayBegins and <= DayEnds)
        {
            Day();
        }
        else
        {
            Night();
        }
    }

    void Day() => meshrendererCity.Material = materialDay;

    void Night() => meshrendererCity.Material = materialNight;
}
