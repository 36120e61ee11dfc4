namespace Wexlund.Game.Driving;

/// <summary>The bays of a parking garage, which show one at a time.</summary>
public sealed class ParkingSystem : Component
{
    const float NextBaySeconds = 0.5f;

    /// <summary>A bay has been parked.</summary>
    public event Action? Parked;

    /// <summary>The last bay was parked a moment ago.</summary>
    public event Action? Finished;

    public List<ParkcheckerCtrl> parkCtrl { get; } = [];

    /// <summary>The number of bays parked so far.</summary>
    public int index { get; private set; }

    public ParkcheckerCtrl? NextBay => index < parkCtrl.Count ? parkCtrl[index] : null;

    /// <summary>Goes back to the first bay, for another try in the same garage.</summary>
    public void StartOver()
    {
        StopSequences();
        index = 0;
        ShowNextBay();
    }

    public void CheckParkCtrl()
    {
        index++;
        Parked?.Invoke();
        After(NextBaySeconds, NextBay is null ? () => Finished?.Invoke() : ShowNextBay);
    }

    void ShowNextBay()
    {
        parkCtrl.ForEach(bay => bay.Owner.SetActive(false));
        NextBay?.Owner.SetActive(true);
    }
}
