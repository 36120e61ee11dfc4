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

    public void ShowSize(string tireSizeID) => rimSizeSlider.Value = getRimSizeLevel(tireSizeID) / LastStep;

    /// <summary>The slider's step of a tire size; an unknown size stands on the usual one's.</summary>
    static int getRimSizeLevel(string tireSizeID) =>
        Array.IndexOf(Sizes, Sizes.Contains(tireSizeID) ? tireSizeID : UsualSize);

    /// <summary>The tire size of a step of the slider; a step off the slider gives the usual size.</summary>
    static string getTireSizeID(int rimSizeLevel) =>
        rimSizeLevel >= 0 && rimSizeLevel < Sizes.Length ? Sizes[rimSizeLevel] : UsualSize;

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
        SetRimSizeShow(step);
    }

    void SetRimSizeShow(int rimSizeLevel) => Chosen(getTireSizeID(rimSizeLevel));
}
