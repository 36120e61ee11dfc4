namespace Wexlund.Game.Garage;

/// <summary>Shows either that the previewed look is the stored one, or its price and the two ways to pay.</summary>
public sealed class CostWidget : Widget
{
    // csharpier-ignore
    static readonly Places Standard = new(Mark: new(852f, 253f), Price: new(-115f, 253f), Video: new(300f, 253f)),
                           OverRims = new(Mark: new(852f, 410f), Price: new(85f, 410f),   Video: new(469.5f, 410f));

    public required RectTransform installButton { get; init; }
    public required Label installTextLabel { get; init; }
    public required RectTransform installedSprite { get; init; }
    public required Label InstalledText { get; init; }
    public required RectTransform customizationCostParent { get; init; }
    public required Label customizationCostLabel { get; init; }
    public required RectTransform customizationAdsParent { get; init; }

    /// <summary>What the installed mark says of the stored look, or null where nothing of it is stored.</summary>
    public string? Mark
    {
        get;
        set
        {
            field = value;
            InstalledText.Text = value ?? "";
        }
    }

    public void EnableShowCostCustomize() => ShowCost(true);

    public void DisableShowCostCustomize() => ShowCost(false);

    public void ShowCost(bool isChanged)
    {
        installButton.Owner.SetActive(isChanged);
        customizationCostParent.Owner.SetActive(isChanged);
        customizationAdsParent.Owner.SetActive(isChanged);
        installedSprite.Owner.SetActive(!isChanged && Mark is not null);
    }

    /// <param name="isTrims">Whether it must stand above the list of rims.</param>
    public void ChangePosForRim(bool isTrims)
    {
        var places = isTrims ? OverRims : Standard;
        installedSprite.AnchoredPosition = places.Mark;
        customizationAdsParent.AnchoredPosition = places.Video;

        // The tag ends at its pivot and the button begins at its own, so they stand side by side.
        installButton.AnchoredPosition = customizationCostParent.AnchoredPosition = places.Price;
    }

    sealed record Places(Vector2 Mark, Vector2 Price, Vector2 Video);
}
