namespace Wexlund.Game.Garage;

/// <summary>
/// The panel of the tire sizes: a slider that snaps to one of them, from the smallest rim to the largest.
/// </summary>
public sealed class RimSizeParentCtrl : Widget
{
    const float OutOfViewX = -500f;
    const string UsualSize = "040";

    static readonly string[] Sizes = [.. CatalogueIds.TireSizes.All.Reverse()];

    public required Slider rimSizeSlider { get; init; }

    /// <summary>Hears the id of the size that the slider has snapped to.</summary>
    public required Action<string> Chosen { get; init; }

    static float LastStep => Sizes.Length - 1;

    public void Open(string tireSizeID)
    {
        Rect.AnchoredX = OutOfViewX;
        Rect.SlideToX(0f);
        Owner.SetActive(true);
        ShowSize(tireSizeID);
    }

    public void ShowSize(string tireSizeID) =>
        rimSizeSlider.Value = Array.IndexOf(Sizes, Sizes.Contains(tireSizeID) ? tireSizeID : UsualSize) / LastStep;

    public void Close() => Rect.SlideToX(OutOfViewX).Then(() => Owner.SetActive(false));

    protected override void OnCreate() =>
        rimSizeSlider.PressChanged = isPressed =>
        {
            if (!isPressed && Owner.IsActiveInScene)
            {
                PointUpSlider();
            }
        };

    void PointUpSlider()
    {
        var step = (int)MathF.Round(rimSizeSlider.Value * LastStep, MidpointRounding.ToEven);
        rimSizeSlider.Value = step / LastStep;
        Log.Info("Event up");
        Chosen(Sizes[step]);
    }
}
