namespace Wexlund.Game.Driving;

public sealed record MishapEffects(Template tireExplodeParticle, AudioClip tireBlowClip, Template EngineCrashedSmoke);

// What a scene can do to the car beyond its damage.
public sealed partial class MenuController
{
    const float BareRimGrip = 0.5f;

    MishapEffects Mishaps => Run.Resources.Load<MishapEffects>(nameof(MishapEffects));

    /// <summary>Blows out the rear tyres. The car goes on, on its rims, which spark when it slides.</summary>
    public void BurnedTires()
    {
        TheManager.burnedTires = true;
        effectAudioSource.PlayOneShot(Mishaps.tireBlowClip);
        foreach (var (wheel, tire) in vehicleController.Wheels.Cast<VehicleWheel>().Zip(TheManager.tires).Skip(2))
        {
            tire.SetActive(false);
            wheel.defaultOrgForwardStiffnes = wheel.orgSidewaysStiffness = BareRimGrip;
            Mishaps.tireExplodeParticle.Spawn(wheel.wheelModel.Position, Quaternion.Identity);
        }
    }

    public void CrashedCarFinished() => Mishaps.EngineCrashedSmoke.Spawn(gpm.objCar);
}
