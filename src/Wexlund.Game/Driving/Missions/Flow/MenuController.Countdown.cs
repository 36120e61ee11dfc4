/*
 * Runs the countdown between a mission's loading and its start. StartMission steps through
 * CountDownChallenge and calls the mission's own Begin only once it has ended. For each number the
 * car is held, the camera cuts to another waiting place and swings there, and the screen goes
 * black; after the last one the player gets the car and the usual camera back.
 */
namespace Wexlund.Game.Driving;

// Three shots of the waiting car, with a cut through black between them.
public sealed partial class MenuController
{
    const float ShotSeconds = 2f;
    const float CutSeconds = 0.25f;
    const float GoSeconds = 0.8f;

    /// <summary>Each number with its sound, and the angles between which its camera swings.</summary>
    // csharpier-ignore
    static readonly (string Number, string Sound, Vector3 From, Vector3 To)[] Counts =
    [
        ("3", "Audios/Three", new(0f, 0f, 0f),  new(10f, 0f, 0f)),
        ("2", "Audios/Two",   new(0f, 5f, 0f),  new(0f, -5f, 0f)),
        ("1", "Audios/One",   new(10f, 0f, 0f), new(0f, 0f, 0f)),
    ];

    IEnumerable<Wait> CountDownChallenge(float time)
    {
        // Holds the indices of the camera places. A shot is taken out once it is used, so no two
        // numbers share one.
        var unusedShots = Enumerable.Range(0, TheManager.cinematicCameraPositionsParent.Children.Count).ToList();
        if (time > 0f)
        {
            yield return Wait.Seconds(time);
        }

        foreach (var (number, sound, from, to) in Counts)
        {
            var shot = unusedShots[Random.Range(0, unusedShots.Count - 1)];
            unusedShots.Remove(shot);
            (vehicleController.canControl, vehicleController.handbrakeInput) = (false, 1f);
            CutTo(shot, from, to);
            Call(number, sound);
            // The fade is part of the shot: 1.75 seconds of waiting and 0.25 of fading make 2 for
            // each number, and so 6 before "GO!".
            yield return Wait.Seconds(ShotSeconds - CutSeconds);

            blackMask.FadeIn(CutSeconds);
            yield return Wait.Seconds(CutSeconds);
        }

        OnCtrlCar();
        Controls.gasButton.Pressed();
        UseTPSCamera();
        Call("GO!", "Audios/Go").Then(() => Missions.starterWaitParent.FadeAway(GoSeconds));
    }

    void CutTo(int shot, Vector3 fromAngles, Vector3 toAngles)
    {
        UseCinematicCamera(shot);
        // The last shot's tweens are ended first, or they would pull against this one. The camera
        // then starts one unit behind its mount and closes in on it during the shot.
        var rig = Rig.Owner.At(VehicleCamera.MountOffset - Vector3.Forward).Transform.KillTweens();
        rig.TweenLocalZ(VehicleCamera.MountOffset.Z, ShotSeconds);
        // The share runs from 0 to 1 over the shot. For "2" the Y angle goes from 5 to -5 and
        // passes 0 at a share of 0.5.
        Rig.TweenValue(0f, 1f, ShotSeconds, Swing);

        void Swing(float share) => rig.LocalRotation = Quaternion.Euler(Vector3.Lerp(fromAngles, toAngles, share));
    }

    Tween Call(string word, string sound)
    {
        effectAudioSource.PlayOneShot(Run.Resources.Load<AudioClip>(sound));
        blackMask.Reveal(CutSeconds);
        Missions.starterWaitLabel.Text = word;
        return Missions.starterWaitParent.Stamp();
    }
}
