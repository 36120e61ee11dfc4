namespace Wexlund.Game.Progression;

/// <summary>The reward popup of the quest panel, which shows cash, diamonds or the day's car.</summary>
public sealed record QuestClaimLinks
{
    /// <summary>The popup. It scales and fades out as it closes.</summary>
    public required RectTransform objClaim { get; init; }

    public required CanvasGroup Group { get; init; }

    /// <summary>The double-reward button.</summary>
    public required RectTransform rectClaimAds { get; init; }

    public required RectTransform rectClaimCar { get; init; }
    public required RectTransform rectNoThank { get; init; }

    /// <summary>The highlight, with its reveal.</summary>
    public required SceneObject objAnimDash { get; init; }

    public required AnimDash animDashClaim { get; init; }

    public required RectTransform rectItemCar { get; init; }
    public required Label txtNameCar { get; init; }
    public required RectTransform rectItemCash { get; init; }
    public required Label txtItemCash { get; init; }
    public required RectTransform rectItemDiamond { get; init; }
    public required Label txtItemDiamond { get; init; }

    /// <summary>Plays as the popup opens.</summary>
    public required Action Fanfare { get; init; }
}

/// <summary>The day's car beside the list: its picture, the claims still needed, and a word when none is left.</summary>
public sealed record QuestCarLinks
{
    public required Label txtTaskLeft { get; init; }
    public required Image imageSliderLeft { get; init; }

    /// <summary>Shows the preview camera's picture.</summary>
    public required SceneObject carImage { get; init; }

    public required Label CarName { get; init; }

    /// <summary>Says that no car is left to win today.</summary>
    public required SceneObject NoCarLeft { get; init; }
}
