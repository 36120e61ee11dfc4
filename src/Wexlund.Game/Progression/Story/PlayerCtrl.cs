namespace Wexlund.Game.Progression;

/// <summary>The story's avatar. Its animations call these steps, which take it from marker to marker and drive the car off.</summary>
public sealed class PlayerCtrl : Component
{
    const float DoorAngle = 48f;

    public required Transform player_1 { get; init; }
    public required Transform player_3 { get; init; }
    public required Transform player_4 { get; init; }
    public required Transform player_5 { get; init; }
    public required Transform player_6 { get; init; }
    public required Transform afterOpenCar2 { get; init; }
    public required CameraGaraCtrl cam { get; init; }

    /// <summary>The hinge of the driver's door.</summary>
    public required Transform windown { get; init; }

    public required Transform moveCarTrs { get; init; }

    /// <summary>Where the drive ends. Only its z counts.</summary>
    public required Transform carDesPos { get; init; }

    /// <summary>The cover that the scene fades out behind.</summary>
    public required CanvasGroup bg { get; init; }

    Animator anim => Owner.Get<Animator>();

    public void SetFirstPos() => JumpTo(player_1);

    public void MoveToCar()
    {
        cam.MoveToCity();
        JumpTo(player_3);
        EnterCar();
    }

    public void EnterCar() => anim.Play("EnterCar");

    public void StandUp() => anim.Play("Stand Up(1)");

    public void SitDown() => anim.Play("sitting");

    public void AnswerPhone() => anim.Play("Talking Phone Pacing");

    public void MoveToOpenCar() => MoveTo(player_4, 0.2f);

    public void MoveToCloseCar() => MoveTo(player_5, 0.2f);

    public void MoveInTocar() => MoveTo(player_3, 0.13f);

    public void MoveInTocar2() => MoveTo(player_3, 0.13f, drop: 0.16f);

    public void MoveToOpenCar2() => MoveTo(afterOpenCar2, 0.15f);

    public void MoveToClose2() => MoveTo(player_6, 0.2f);

    public void MovePlayerDown() => Transform.TweenLocalY(Transform.LocalPosition.Y - 0.15f, 0.1f);

    public void OpenWindown() => windown.TweenLocalRotation(new(0f, DoorAngle, 0f), 1.5f);

    public void CloseWindown()
    {
        windown.TweenLocalRotation(Vector3.Zero, 0.67f);
        Owner.MoveUnder(moveCarTrs.Owner);
    }

    /// <summary>Drives out, and ends in the garage.</summary>
    public void MoveToCity() => DriveOut(then: () => Run.Scenes.Load(DataGameManager.FirstSceneIndex));

    /// <summary>Drives out, and ends on the road: the way that the story's scene plays.</summary>
    public void DriveOutToPlay() => DriveOut(then: MoveCarToPlay);

    /// <summary>Ends on the road.</summary>
    public void MoveCarToPlay()
    {
        Saved.Story.Value = true;
        (TheManager.trafficMode, TheManager.driveMode) = (false, DriveMode.free);
        SceneLoaderManager.GoTo(SceneNames.Driving);
        DataGameManager.Instance.dataDailyQuest.SaveData();
    }

    /// <param name="then">Follows once the car is out and the screen black.</param>
    void DriveOut(Action then)
    {
        cam.MoveToCity();
        After(0.3f, () => MoveCar(then));
    }

    void MoveCar(Action then)
    {
        bg.Owner.SetActive(true);
        bg.Alpha = 0f;
        moveCarTrs
            .TweenPosition(moveCarTrs.Position with { Z = carDesPos.Position.Z }, 1f)
            .Eased(Ease.InQuad)
            .Then(() => bg.TweenAlpha(1f, 1f).Then(then));
    }

    void JumpTo(Transform marker)
    {
        Transform.LocalScale = marker.LocalScale;
        Transform.SetPose(marker.Position, marker.Rotation);
    }

    void MoveTo(Transform marker, float seconds, float drop = 0f)
    {
        Transform.LocalScale = marker.LocalScale;
        Transform.TweenPosition(marker.Position - Vector3.Up * drop, seconds);
        Transform.TweenRotation(marker.EulerAngles, seconds);
    }
}
