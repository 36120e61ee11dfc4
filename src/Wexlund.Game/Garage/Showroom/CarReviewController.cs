namespace Wexlund.Game.Garage;

/// <summary>The strip of all cars, which follows the one that is shown.</summary>
public sealed class CarReviewController : Widget
{
    const float ShowDelay = 0.2f;
    const float ScrollSeconds = 0.5f;

    string? currentId;

    public required MainGarageManager mainGarageManager { get; init; }
    public required ScrollView scrollRect { get; init; }
    public required IReadOnlyList<ItemCarReview> listCar { get; init; }
    public required Label numOfUnlockText { get; init; }

    public void CheckForLock()
    {
        for (var i = 0; i < listCar.Count; i++)
        {
            if (listCar[i].IsOwned)
            {
                Unlock(i);
            }
            else
            {
                Lock(i);
            }
        }

        numOfUnlockText.Text = $"{listCar.Count(cell => cell.IsOwned)}/{listCar.Count}";
    }

    public void ShowCar(string carId) =>
        AfterReal(
            ShowDelay,
            () =>
            {
                if (carId != currentId && mainGarageManager.IsBrowsing)
                {
                    mainGarageManager.UpdateShowingCarInScroll(carId);
                }
            }
        );

    protected override void OnEnable() => currentId = null;

    /// <summary>Marks a car that is for sale, with its price in place of its name.</summary>
    void Lock(int i) => listCar[i].ShowLock(isLocked: true);

    void Unlock(int i) => listCar[i].ShowLock(isLocked: false);

    protected override void OnFrame()
    {
        if (currentId != TheManager.currentCarID)
        {
            // Each time that the strip appears, it sweeps in from its far end.
            if (currentId is null)
            {
                scrollRect.NormalizedPosition = 1f;
            }

            currentId = TheManager.currentCarID;
            CheckForCurrent();
        }
    }

    void CheckForCurrent()
    {
        foreach (var cell in listCar)
        {
            cell.ShowChosen(cell.carId == currentId);
        }

        scrollRect.Centre(listCar[TheManager.SetCurrentCarID(TheManager.currentCarID)].Rect, ScrollSeconds);
    }
}

/// <summary>One car of the strip.</summary>
public sealed class ItemCarReview : Widget
{
    static readonly Color Unlit = Color.Grey(0.8f);

    public required string carId { get; init; }
    public required Image carImage { get; init; }
    public required SceneObject lockImage { get; init; }
    public required SceneObject Price { get; init; }
    public required SceneObject Name { get; init; }

    /// <summary>What lights the cell up while its car is shown.</summary>
    public required Action<bool> ShowChosen { get; init; }

    public bool IsOwned => Saved.Car(carId).Owned.Value;

    /// <summary>The cell's button: its car comes onto the stand a moment later.</summary>
    public void SetCurrentScrollId() => Owner.FindAbove<CarReviewController>()!.ShowCar(carId);

    public void ShowLock(bool isLocked)
    {
        lockImage.SetActive(isLocked);
        Price.SetActive(isLocked);
        Name.SetActive(!isLocked);
        carImage.Color = isLocked ? Unlit : Color.White;
    }
}
