namespace Wexlund.Game.Core;

// The record of the car that the player is looking at or driving.
public sealed partial class GameState
{
    public string currentCarID = "";

    /// <summary>From 1 to 5. It multiplies the car's tuning prices.</summary>
    public int currentCarLevel;

    public string currentRimID = "";
    public string currentTireSizeID = "";
    public string currentVinylType = "";
    public string currentVinylID = "";

    /// <summary>The stored keys of the current car.</summary>
    public SavedCar SavedCar => Saved.Car(currentCarID);

    /// <summary>The catalogue's entry of the current car.</summary>
    public DataCarObj CatalogueCar => DataCarManager.Instance.listDataCarObj[SetCurrentCarID(currentCarID)];

    /// <summary>A car's place in the catalogue. An unknown id gives the starter car's.</summary>
    public int SetCurrentCarID(string carID) => CatalogueIds.Cars.PositionOf(carID);

    /// <param name="useStoredCar">Whether the car that the player last chose becomes the current one first.</param>
    public void GetCurrentCarValues(bool useStoredCar)
    {
        if (useStoredCar)
        {
            currentCarID = Saved.CurrentCarID.Value;
        }

        var saved = SavedCar;
        currentCarLevel = CatalogueCar.stock.requiredLevel;
        currentRimID = saved.RimID.Value;
        currentTireSizeID = saved.TireSizeID.Value;
        currentVinylID = saved.VinylName.Value;
        currentVinylType = saved.VinylType.Value;
    }

    /// <summary>The scale of a rim within a tire of some size.</summary>
    public float CurrentRimSize(string tireSizeID) =>
        tireSizeID switch
        {
            "010" => 1.21f,
            "020" => 1.17f,
            "030" => 1.09f,
            "050" => 0.9f,
            "060" => 0.8f,
            "070" => 0.75f,
            _ => 1f,
        };
}
