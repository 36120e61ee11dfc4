namespace Wexlund.Game.Progression;

/// <summary>The popup with the list, and what opens it.</summary>
public sealed record FreeCarPopUpLinks
{
    /// <summary>The popup's, which plays its opening when it is enabled, and has the state "CloseFreeCarPopUp".</summary>
    public required Animator freeCarPopUp { get; init; }

    /// <summary>Dims the screen behind the popup.</summary>
    public required SceneObject blackBGImage { get; init; }

    /// <summary>Darkens all but the HUD's button, and points at it, while the game waits for the player to press it.</summary>
    public required SceneObject Spotlight { get; init; }

    /// <summary>The HUD's button, with the next car's picture and the time to it.</summary>
    public required Button freeCarButton { get; init; }

    public required IReadOnlyList<SceneObject> closeButton { get; init; }
}

// Opening and closing the list, and the stops that wait for the player to open it.
public sealed partial class FreeCarGift
{
    const float OpeningSeconds = 0.4f;
    const float ClosingSeconds = 0.3f;
    const float ButtonsBackSeconds = 0.1f;

    public required FreeCarPopUpLinks PopUp { get; init; }

    public bool isOpen { get; private set; }

    /// <summary>While a stop waits for the player, the car's triggers are ignored.</summary>
    public bool isTutorial { get; private set; }

    /// <summary>The rest of the opening, which a gift box that opens meanwhile calls off.</summary>
    public Sequence? tween { get; private set; }

    /// <summary>Whether the popup is on the screen, opening and closing included.</summary>
    public bool IsPopUpShown => PopUp.freeCarPopUp.Owner.IsActiveInScene;

    public Animator freeCarPopUp => PopUp.freeCarPopUp;

    public void OpenFreeCarPopUp()
    {
        if (TheManager.carCollision.isOpenEvent)
        {
            return;
        }

        if (isOpen)
        {
            CloseFreeCarPopUp();
            return;
        }

        ShowTrialButtonInList();
        SetButtonsInteractable(false);
        PopUp.Spotlight.SetActive(false);
        PopUp.blackBGImage.SetActive(true);
        freeCarPopUp.Owner.SetActive(true);
        isOpen = true;
        tween = AfterReal(OpeningSeconds, FinishOpening);
    }

    public void CloseFreeCarPopUp()
    {
        tween?.Stop();
        if (isTutorial)
        {
            menu.vehicleController.canControl = true;
            isTutorial = false;
        }

        PopUp.Spotlight.SetActive(false);
        SetButtonsInteractable(false);
        Time.Scale = 1f;
        freeCarPopUp.Play("CloseFreeCarPopUp");
        ShowCloseButtons(false);
        AfterReal(
            ClosingSeconds,
            () =>
            {
                isOpen = false;
                PopUp.blackBGImage.SetActive(false);
                freeCarPopUp.Owner.SetActive(false);
                AfterReal(ButtonsBackSeconds, () => SetButtonsInteractable(true));
            }
        );
    }

    void FinishOpening()
    {
        Time.Scale = 0f;
        SetButtonsInteractable(true);
        ShowCloseButtons(true);
        ScrollToShownTrials();
    }

    void StopForFirstCar()
    {
        var rescues = menu.gpm.Rescues;
        if (
            numOfReadyForClaim == 1
            && !rescues.uiGaraWorkShop.isGaraWorkShop
            && !rescues.uiLostGas.isGasStation
            && !Saved.HasFreeCarTutor.Exists
            && MayStop
        )
        {
            StopForPlayer();
            FirebaseCtrl.Instance?.LogEventFistFreeCar();
            Saved.HasFreeCarTutor.Value = true;
        }
    }

    /// <summary>Whether nothing else holds the game: a mission, a panel that has stopped the time, or one that hides the HUD.</summary>
    bool MayStop => !menu.isEvent && Time.Scale == 1f && !isOpen && menu.gamePlayParent.Owner.IsActive;

    /// <summary>Holds the game, with the car's controls off, until the player opens the list.</summary>
    void StopForPlayer()
    {
        // The HUD may be on its way back in after a panel, and would stand still off the screen.
        menu.gamePlayParent.ShowAtOnce();
        Time.Scale = 0f;
        menu.ResetCarInputs();
        menu.vehicleController.canControl = false;
        isTutorial = true;
        PopUp.Spotlight.SetActive(true);
    }

    void SetButtonsInteractable(bool isInteractable) => PopUp.freeCarButton.IsInteractable = isInteractable;

    void ShowCloseButtons(bool areShown)
    {
        foreach (var button in PopUp.closeButton)
        {
            button.SetActive(areShown);
        }
    }
}
