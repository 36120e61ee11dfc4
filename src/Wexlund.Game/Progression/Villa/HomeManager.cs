namespace Wexlund.Game.Progression;

/// <summary>The villa's grounds: its guests, and the player's cars in their parking slots.</summary>
public sealed class HomeManager : Component
{
    int indexCar;

    public static HomeManager Instance => Run.Current.Registry.Get<HomeManager>();

    public required IReadOnlyList<SceneObject> objGirls { get; init; }

    /// <summary>Each lights the place of a guest who has not been invited yet.</summary>
    public required IReadOnlyList<SceneObject> objLights { get; init; }

    /// <summary>In the order in which they are filled.</summary>
    public required IReadOnlyList<Transform> trsCars { get; init; }

    public void ActiveGirl(int index) => ShowGuest(index, isHere: true);

    protected override void OnCreate() => Run.Registry.Set(this);

    protected override void OnStart()
    {
        Saved.Villa.Value = true;
        for (var index = 0; index < objGirls.Count; index++)
        {
            ShowGuest(index, Saved.VillaGuest(index).Value);
        }

        foreach (var car in DataCarManager.Instance.listDataCarObj.Where(car => car.IsOwned).Take(trsCars.Count))
        {
            CreatCar(car.stock.carID);
        }
    }

    /// <summary>A parked car has materials of its own, named like the shared ones.</summary>
    static void Paint(Material material, SavedCar saved)
    {
        var (paint, takesVinyl) = material.Name switch
        {
            "carpaint_main" => (saved.Body, true),
            "carpaint_hood" => (saved.Hood, true),
            "carpaint_roof" => (saved.Roof, true),
            "carpaint_spoiler" => (saved.Spoiler, false),
            "caliper" => (saved.Caliper, false),
            _ => (null, false),
        };
        paint?.ApplyTo(material);
        if (takesVinyl)
        {
            material.Texture = Run.Current.Resources.Find<Texture>(
                $"Vinyls/{saved.VinylType.Value}/{saved.VinylName.Value}"
            );
            material.OverlayColor = saved.VinylColor.Value;
        }
    }

    void CreatCar(string carID)
    {
        var parked = Run.Resources.Load<Template>("ParkedCars/" + carID).Spawn(trsCars[indexCar++].Owner);
        foreach (var material in parked.FindAllBelow<MeshRenderer>().Select(renderer => renderer.Material).Distinct())
        {
            Paint(material, Saved.Car(carID));
        }
    }

    void ShowGuest(int index, bool isHere)
    {
        objGirls[index].SetActive(isHere);
        objLights[index].SetActive(!isHere);
        UIHomeManager.Instance.itemGirls[index].Owner.SetActive(!isHere);
    }
}
