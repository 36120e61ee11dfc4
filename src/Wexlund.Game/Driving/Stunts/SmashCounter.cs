namespace Wexlund.Game.Driving;

/// <summary>Counts the points of smashed boxes, and shows those of the latest run of them.</summary>
public sealed class SmashCounter : Component
{
    const float ShownSeconds = 2f;

    int tempSmashPoints;
    Sequence? hiding;

    public required SceneObject smashPointParent { get; init; }
    public required Label smashPointLabel { get; init; }

    public int smashPoints { get; private set; }

    /// <param name="points">Negative for a penalty.</param>
    public void Add(int points)
    {
        smashPoints += points;
        tempSmashPoints += points;
        smashPointParent.SetActive(true);
        smashPointLabel.SetNumber(tempSmashPoints, "'Smash:  +'0;'Smash:  -'0;'Smash:  '0");
        smashPointLabel.Color = tempSmashPoints > 0 ? Stunt.Green : Stunt.Red;
        hiding?.Stop();
        hiding = After(ShownSeconds, Hide);
    }

    void Hide()
    {
        smashPointParent.SetActive(false);
        tempSmashPoints = 0;
    }
}

public sealed partial class MenuController
{
    [LinkedLater]
    public SmashCounter Smashes { get; set; } = null!;

    /// <summary>A score box was smashed.</summary>
    public void StreetShowPointUp(int point) => Smashes.Add(point);

    /// <summary>A penalty box was smashed.</summary>
    public void StreetShowPointDown(int point) => Smashes.Add(-point);
}
