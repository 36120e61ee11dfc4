namespace Wexlund.Game.Progression;

/// <summary>The popup with the list, and what opens it.</summary>
public sealed record FreeCarPopUpLinks
{
    /// <summary>The popup's, which plays its opening when it is enabled, and has the state "CloseFreeCarPopUp".</summary>
    public required Animator freeCarPopUp { get; init; }

    /// <summary>Dims the screen behind the popup.</summary>
    public required SceneObject blackBGImage { get; init; }

    /// <summary>
    /// Darkens all but the HUD's button, and points at it with word of a ready car, while the game waits for the player
    /// to press it.
    /// </summary>
    public required SceneObject Spotlight { get; init; }

    /// <summary>The same, with word of a ready time without advertisements.</summary>
    public required SceneObject OfferSpotlight { get; init; }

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

    bool isFirstCarStopDue;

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
        HideSpotlights();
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

        HideSpotlights();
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

    /// <summary>Tried in each frame from the one in which the first car became ready, until it stops or has no cause to.</summary>
    void StopForFirstCar()
    {
        var rescues = menu.gpm.Rescues;
        if (numOfReadyForClaim != 1 || Saved.HasFreeCarTutor.Exists)
        {
            isFirstCarStopDue = false;
        }
        else if (!rescues.uiGaraWorkShop.isGaraWorkShop && !rescues.uiLostGas.isGasStation && MayStop)
        {
            isFirstCarStopDue = false;
            TutorialFreeCar();
        }
    }

    /// <summary>Holds the game once, the first time, to show that a free car is ready.</summary>
    void TutorialFreeCar()
    {
        StopForPlayer(PopUp.Spotlight);
        FirebaseCtrl.Instance?.LogEventFistFreeCar();
        Saved.HasFreeCarTutor.Value = true;
    }

    /// <summary>
    /// Whether nothing else holds the game, a mission or a panel that has stopped the time, and the HUD stands in view. A
    /// stop while it slides would hold it out of view, with the button that ends the stop.
    /// </summary>
    bool MayStop => !menu.isEvent && Time.Scale == 1f && !isOpen && menu.gamePlayParent.IsInPlace;

    /// <summary>Holds the game, with the car's controls off, until the player opens the list.</summary>
    /// <param name="spotlight">Says what is ready.</param>
    void StopForPlayer(SceneObject spotlight)
    {
        Time.Scale = 0f;
        menu.ResetCarInputs();
        menu.vehicleController.canControl = false;
        isTutorial = true;
        spotlight.SetActive(true);
    }

    void HideSpotlights()
    {
        PopUp.Spotlight.SetActive(false);
        PopUp.OfferSpotlight.SetActive(false);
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
