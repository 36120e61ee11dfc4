namespace Wexlund.Game.Driving;

public sealed record PauseLinks
{
    public required PauseParentCtrl pauseParent { get; init; }
    public required FrozenView FrozenView { get; init; }

    /// <summary>Shows the wallet while the HUD is away.</summary>
    public required SceneObject topBarParent { get; init; }

    public required WalletLabels TopBar { get; init; }
}

// Pausing and resuming.
public sealed partial class MenuController
{
    /// <summary>The seconds after which the HUD slides back in when a panel has closed.</summary>
    public const float HudDelaySeconds = 0.5f;

    [LinkedLater]
    public PauseLinks Pause { get; set; } = null!;

    public bool paused { get; private set; }

    /// <summary>It does nothing while another panel has slowed or stopped the time.</summary>
    public void PauseGame()
    {
        if (Time.Scale == 1f)
        {
            ThroughAds(PositionAds.gameplay_settings, StopPlay);
        }
    }

    public void PlayGame() => ThroughAds(PositionAds.gameplay_settings, ResumePlay);

    public void UpdateTopBar() => Pause.TopBar.Refresh();

    public void EnableCarSounds(bool areEnabled) => TheManager.EnableCarSounds(areEnabled);

    void StopPlay()
    {
        SetPaused(true);

        // A countdown's cut would stand still in front of the panel.
        blackMask.Clear();
        gamePlayParent.Owner.SetActive(false);
        SaveCurrentValues();
        Pause.pauseParent.Open();
        UpdateTopBar();
        foreach (var slider in Settings.Sliders)
        {
            slider.UpdateValue();
        }

        Pause.FrozenView.Freeze();
    }

    void ResumePlay()
    {
        SetPaused(false);
        Pause.pauseParent.Close();
        gamePlayParent.Open(HudDelaySeconds);
        UpdateDriveKM();
        ResetCarInputs();
        SetCamDistanceDriving();
        DisableBlur();
        UseTPSCamera();
    }

    void SetPaused(bool isPaused)
    {
        paused = isPaused;
        Time.Scale = isPaused ? 0f : 1f;
        vehicleController.IsEnabled = !isPaused;
        Pause.topBarParent.SetActive(isPaused);
        EnableCarSounds(!isPaused);
    }
}
