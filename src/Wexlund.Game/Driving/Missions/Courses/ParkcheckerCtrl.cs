namespace Wexlund.Game.Driving;

/// <summary>A bay. It is parked once the car has touched its four wheel marks and is slow, without having left it.</summary>
public sealed class ParkcheckerCtrl : Component, ITriggerListener
{
    /// <summary>In km/h.</summary>
    const float SlowEnough = 30f;

    int indexCheck;
    bool isParked;
    Sequence? cor;

    public required ParkingSystem parkSys { get; init; }
    public required ParticleSystem par { get; init; }
    public required SceneObject objText { get; init; }
    public List<Parkcheck> parkCheck { get; } = [];

    public void CheckWheel()
    {
        if (++indexCheck == parkCheck.Count && !isParked)
        {
            cor = StartSequence(CheckPark());
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Player")
        {
            objText.SetActive(false);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag == "Player" && !isParked)
        {
            AwaitCar();
        }
    }

    protected override void OnEnable() => AwaitCar();

    void AwaitCar()
    {
        cor?.Stop();
        (indexCheck, isParked) = (0, false);
        objText.SetActive(true);
        parkCheck.ForEach(wheel => wheel.Clear());
    }

    IEnumerable<Wait> CheckPark()
    {
        while (TheManager.vehicle_controller.speed > SlowEnough)
        {
            yield return Wait.NextFrame;
        }

        CallEnd();
    }

    /// <summary>The bay is parked.</summary>
    void CallEnd()
    {
        isParked = true;
        par.Play();
        parkSys.CheckParkCtrl();
    }
}

/// <summary>The place of one wheel in a bay. It counts once, and lights up when it has.</summary>
public sealed class Parkcheck : Component, ITriggerListener
{
    public required ParkcheckerCtrl parkcheckerCtrl { get; init; }
    public required BoxCollider box { get; init; }
    public required SceneObject Lamp { get; init; }

    public void Clear()
    {
        box.IsEnabled = true;
        Lamp.SetActive(false);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Player" && box.IsEnabled)
        {
            box.IsEnabled = false;
            Lamp.SetActive(true);
            parkcheckerCtrl.CheckWheel();
        }
    }
}
