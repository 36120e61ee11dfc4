namespace Wexlund.Game.Garage;

/// <summary>Steps to the next car one way, and then rests for a moment.</summary>
public sealed class CarShopArrowsButton : Widget
{
    const float RestSeconds = 0.5f;

    bool canChange = true;

    public required MainGarageManager mg { get; init; }
    public required bool right { get; init; }

    public void OnClick()
    {
        if (canChange)
        {
            canChange = false;
            AfterReal(RestSeconds, () => canChange = true);
            AdsManager.instance.ShowInterstial(
                PositionAds.menu_arrowsController,
                () => mg.UpdateShowingCar(right ? 1 : -1)
            );
        }
    }
}
