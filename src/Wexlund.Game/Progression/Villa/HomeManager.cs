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
            CreatCar(car.stock);
        }
    }

    void CreatCar(StockCarProperties stock)
    {
        var parked = Run.Resources.Load<Template>("ParkedCars/" + stock.carID).Spawn(trsCars[indexCar++].Owner);
        parked.Get<ParkedCar>().ShowStoredLook(Saved.Car(stock.carID), stock);
    }

    void ShowGuest(int index, bool isHere)
    {
        objGirls[index].SetActive(isHere);
        objLights[index].SetActive(!isHere);
        UIHomeManager.Instance.itemGirls[index].Owner.SetActive(!isHere);
    }
}
