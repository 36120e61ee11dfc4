/*
 * Steps through whichever PartList is open, and runs a separate menu that tries spawned body parts
 * on the car. OpenList remembers the list that SelectorArrow later moves. In the parts menu,
 * InstantiateParts spawns a whole folder under the car's pivot, ShowPart leaves one part active,
 * and LeaveParts destroys them all before going back to the garage.
 */
namespace Wexlund.Game.Garage;

/// <summary>How much wider a body kit makes a car.</summary>
public sealed class WideBodyProperties : Component
{
    public required float width { get; init; }
}

// The arrows that step through the open list, and the body-parts menu, which sells nothing and which no button opens.
public sealed partial class MainGarageManager
{
    static readonly CameraPose PartsPose = CameraPose.Main with { Position = CameraPose.Home with { Y = 1f } };

    /// <summary>
    /// Null until a list is first opened; an arrow pressed before then does nothing and makes no
    /// sound.
    /// </summary>
    PartList? openList;
    IReadOnlyList<SceneObject> currentShowingArray = [];
    int currentArrayNumber;

    [LinkedLater]
    public CanvasGroup partsParent { get; set; } = null!;

    /// <param name="currentDirection">1 for the next entry, and -1 for the one before.</param>
    public void SelectorArrow(int currentDirection)
    {
        if (openList?.Step(currentDirection) == true)
        {
            Sounds.Play(Sounds.selectorClip, volume: 0.6f);
        }
    }

    public void OpenParts() =>
        WithInterstitial(
            PositionAds.menu_openVisual,
            () =>
            {
                EnterMenu(GarageMenu.Parts, "PARTS");
                Rig.TweenCamera(PartsPose);
                partsParent.FadeIn();
            }
        );

    public void InstantiateSpoilers() => InstantiateParts("Spoilers");

    public void InstantiateHoods() => InstantiateParts("Hoods");

    /// <inheritdoc cref="SelectorArrow"/>
    public void UpdateShowingPart(int currentDirection) =>
        WithInterstitial(PositionAds.menu_openVisual, () => ShowPart(currentArrayNumber + currentDirection));

    void OpenList(PartList list, string? storedId, int framedElse = PartList.None)
    {
        openList = list;
        list.Open(storedId, framedElse);
    }

    void InstantiateParts(string folder)
    {
        // Clears the previous folder's parts first, or they would stay on the car beside the new
        // ones.
        DropParts();
        var partsPivot = ShownCar.partKeeperSimple.partsParentPosition;
        var templates = Run.Resources.LoadAll<Template>($"CarParts/{currentCarID}/{folder}/");
        currentShowingArray = [.. templates.Select(template => template.Spawn(partsPivot))];
        ShowPart(0);
    }

    void ShowPart(int number)
    {
        // Stops at both ends without wrapping: with 3 parts, 3 becomes 2 and -1 becomes 0. Taking
        // the minimum first also lets an empty folder give 0, where Math.Clamp would throw.
        currentArrayNumber = Math.Max(Math.Min(number, currentShowingArray.Count - 1), 0);
        foreach (var (position, part) in currentShowingArray.Index())
        {
            part.SetActive(position == currentArrayNumber);
        }
    }

    void DropParts()
    {
        foreach (var part in currentShowingArray)
        {
            part.Destroy();
        }

        // Forgets the destroyed parts, so that a later call cannot show or destroy them again.
        currentShowingArray = [];
    }

    void LeaveParts()
    {
        DropParts();
        partsParent.FadeOut();
        ReturnToGarage();
        ShowGaragePanels();
    }
}
