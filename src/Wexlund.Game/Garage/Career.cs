namespace Wexlund.Game.Garage;

/// <summary>What a player starts with, and what is stored when a car becomes theirs.</summary>
public static class Career
{
    const int StartingCash = 10_000;

    /// <summary>Gives a new player the starting cash, the usual settings and the starter car.</summary>
    public static void BeginIfNew()
    {
        if (!Saved.Story.Exists)
        {
            Saved.Cash.Value = StartingCash;
            Saved.VideosWatched.Value = 0;
            Saved.Story.Value = true;
        }

        if (Saved.GameStatus.Value == 0)
        {
            SetFirstTimeSettings();
            Gain(CatalogueIds.StarterCar);
            Saved.OwnsRim(Saved.Car(CatalogueIds.StarterCar).RimID.Value).Value = true;
            Saved.GameStatus.Value = 1;
        }

        // Whatever has become of the save, the player is never left without a car.
        if (DataCarManager.Instance.Find(Saved.CurrentCarID.Value) is not { IsOwned: true })
        {
            Saved.Car(CatalogueIds.StarterCar).Owned.Value = true;
            Saved.CurrentCarID.Value = CatalogueIds.StarterCar;
        }
    }

    /// <summary>Makes a car the player's own and current one, in its factory look.</summary>
    public static void Gain(string carId)
    {
        Saved.Car(carId).Owned.Value = true;
        Saved.CurrentCarID.Value = carId;
        DataCarManager.Instance.SetCar(carId);
    }

    /// <summary>Makes a car that was won the current one. A car that was already owned keeps the look paid for.</summary>
    public static void Win(string carId)
    {
        if (!Saved.Car(carId).Owned.Value)
        {
            Gain(carId);
        }

        Saved.CurrentCarID.Value = carId;
    }

    static void SetFirstTimeSettings()
    {
        Saved.GraphicsLevel.Value = (int)GraphicsLevel.Medium;
        Saved.DistanceUnit.Value = "KM";
        Saved.AudioVolume.Value = 1f;
        Saved.SoundFxVolume.Value = 1f;
        Saved.CarViewDistanceMultiplier.Value = 1f;
    }
}
