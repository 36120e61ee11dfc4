/*
 * Steps through the map parts with two arrows, keeping the chosen one centred, and fades out on
 * the way back to the car view. Each step and each opening ends in UiCenterMap, which scrolls to
 * the current part and refreshes the arrows.
 */
namespace Wexlund.Game.Garage;

/// <summary>Shows the parts of the map side by side, with one of them in the middle. No button leads here.</summary>
public sealed class MapsMenu : Widget
{
    const float CentreSeconds = 0.3f;
    const float FadeSeconds = 0.35f;

    /// <summary>
    /// Stays within 0 and the last index, and is kept while the menu is hidden, so reopening shows
    /// the same part.
    /// </summary>
    int currentMapArrayNo;

    public required MainGarageManager mgm { get; init; }
    public required ScrollView mapScroll { get; init; }
    public required IReadOnlyList<RectTransform> mapParents { get; init; }
    public required IReadOnlyList<Label> mapKMLabels { get; init; }
    public required Button leftMapArrow { get; init; }
    public required Button rightMapArrow { get; init; }
    public required Image nextFade { get; init; }

    public void ClickedMapArrowRight() => Step(1);

    public void ClickedMapArrowLeft() => Step(-1);

    public void BackToCarsButton()
    {
        // Locks the arrows during the fade; the centring on the next opening unlocks them.
        leftMapArrow.IsInteractable = rightMapArrow.IsInteractable = false;
        nextFade.TweenAlpha(1f, FadeSeconds).Then(BackCars);
    }

    protected override void OnEnable()
    {
        // BackToCarsButton leaves the fade opaque, so it is cleared on each opening.
        nextFade.Alpha = 0f;
        foreach (var label in mapKMLabels)
        {
            label.Text = TheManager.currentDistanceUnit ?? "";
        }

        AfterReal(0f, UiCenterMap);
    }

    void Step(int direction) =>
        AdsManager.instance.ShowInterstial(
            PositionAds.menu_arrowsController,
            () =>
            {
                // With four parts, a step right from 3 gives 4 and is clamped back to 3.
                currentMapArrayNo = Math.Clamp(currentMapArrayNo + direction, 0, mapParents.Count - 1);
                UiCenterMap();
            }
        );

    void UiCenterMap()
    {
        mapScroll.Centre(mapParents[currentMapArrayNo], CentreSeconds);
        SetActiveMapArrows();
    }

    /// <summary>Lets each arrow be used that has a further part of the map to go to.</summary>
    void SetActiveMapArrows()
    {
        leftMapArrow.IsInteractable = currentMapArrayNo > 0;
        rightMapArrow.IsInteractable = currentMapArrayNo < mapParents.Count - 1;
    }

    void BackCars()
    {
        Owner.SetActive(false);
        mgm.OpenCars();
    }
}
