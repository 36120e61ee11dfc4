namespace Wexlund.Game.Progression;

/// <summary>
/// One row of the free-car list: a car that becomes the player's after some play time, or an offer of play without
/// advertisements. The scene makes these afresh for each visit, and the offers' figures may come from the remote.
/// </summary>
public sealed class FreeCarItem
{
    /// <summary>A car's id, or an offer's own.</summary>
    public required string carid { get; init; }

    /// <summary>The total seconds of play at which the row becomes ready.</summary>
    public required float timeRemaining { get; set; }

    public bool isClaimed { get; set; }

    /// <summary>The row's picture.</summary>
    public required Sprite carSprite { get; init; }

    /// <summary>Whether it is an offer of play without advertisements.</summary>
    public bool hasNoAds { get; init; }

    /// <summary>What an offer asks for: 1 a rewarded video, 2 an interstitial, 3 nothing.</summary>
    public int adsType { get; set; }
}
