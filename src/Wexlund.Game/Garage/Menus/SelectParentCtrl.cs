namespace Wexlund.Game.Garage;

/// <summary>The garage view's own panel: all that chooses a car or starts something with it.</summary>
public sealed class SelectParentCtrl : Widget
{
    public required CanvasGroup Group { get; init; }
    public required Button lArrow { get; init; }
    public required Button rArrow { get; init; }

    public void Open()
    {
        Group.FadeIn();
        ShowArrows(true);
    }

    public void Close()
    {
        Group.FadeOut();
        ShowArrows(false);
    }

    void ShowArrows(bool areShown)
    {
        lArrow.Owner.SetActive(areShown);
        rArrow.Owner.SetActive(areShown);
    }
}
