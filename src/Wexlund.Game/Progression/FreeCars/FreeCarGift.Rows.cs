namespace Wexlund.Game.Progression;

/// <summary>The HUD's button that opens the free-car list, with the next car's picture and the time to it.</summary>
public sealed record FreeCarButtonLinks
{
    /// <summary>The next car's picture.</summary>
    public required Image carImage { get; init; }

    /// <summary>The time to the next car, or the news that one is ready.</summary>
    public required Label Countdown { get; init; }

    /// <summary>A short display of the next car, after one has become ready.</summary>
    public required SceneObject objNextCar { get; init; }

    public required Image imgNext { get; init; }

    /// <summary>Its picture's shine sweeps across, over and over.</summary>
    public required Image shiningMaterials { get; init; }
}

// The rows of the list, each of which counts down to its car or offer.
public sealed partial class FreeCarGift
{
    const float NextCarSeconds = 2f;
    const float ShineSeconds = 1f;
    const float ShinePauseSeconds = 1.5f;

    readonly List<FreeItem> rows = [];
    SceneObject? customizeBT;
    Countdown nextCarCountdown = null!;

    /// <summary>The rows as the scene gives them, in the order of their times.</summary>
    public required IReadOnlyList<FreeCarItem> freeCarItems { get; init; }

    /// <summary>Makes the row of a record, and hangs it nowhere yet.</summary>
    public required Func<FreeCarItem, FreeItem> FreeItemPrefab { get; init; }

    /// <summary>Makes the last row, whose button leads to the garage's customize menu.</summary>
    public required Func<Action, SceneObject> customizeButton { get; init; }

    /// <summary>The list's content.</summary>
    public required RectTransform contentTransform { get; init; }

    public required ScrollView scrollRectTransform { get; init; }

    public required FreeCarButtonLinks Button { get; init; }

    /// <summary>The caption's, with the states "GetFreeText", "GetFreeText2" and "GetFreeTextIdle".</summary>
    public required Animator boucingText { get; init; }

    /// <summary>The records in the order of their times.</summary>
    public IReadOnlyList<FreeCarItem> freeCarItems1 { get; private set; } = [];

    /// <summary>The rows, in the order of their times.</summary>
    public IReadOnlyList<FreeItem> freeCarItemsList => rows;

    public int numOfClaim { get; set; }

    /// <summary>The rows that have become ready since the scene began.</summary>
    public int numOfReadyForClaim { get; private set; }

    /// <summary>A row became ready in this frame.</summary>
    public bool readyForChange { get; private set; }

    IEnumerable<FreeCarItem> Cars => freeCarItems1.Where(item => !item.hasNoAds);

    /// <summary>The first car still to be earned, or the last when all are.</summary>
    FreeCarItem? NextCar => Cars.FirstOrDefault(IsToBeEarned) ?? Cars.LastOrDefault();

    /// <summary>A row tells that it has become ready, which is news once a scene.</summary>
    public void OnRowReady()
    {
        readyForChange = true;
        numOfReadyForClaim++;
        SaveTime();
    }

    public void CustomizeBT() => menu.GoBackGaraFromFreeCar(OpenGaraWith.showCarRw, isCheckPoint: false);

    void MarkClaimedRows()
    {
        foreach (var item in freeCarItems)
        {
            item.isClaimed = Saved.FreeCarTaken(item.carid).Exists;
        }

        numOfClaim = freeCarItems.Count(item => item.isClaimed);
        freeCarItems1 = [.. freeCarItems.OrderBy(item => item.timeRemaining)];
        TakeRemoteOffers();
        freeCarItems1 = [.. freeCarItems1.OrderBy(item => item.timeRemaining)];
        if (numOfClaim == 0)
        {
            boucingText.Play("GetFreeText");
        }

        nextCarCountdown = new(Button.Countdown, dropsNoHours: true);
        ShowOnButton();
    }

    void BuildRows()
    {
        // In the order of their times, and of the scene's list where two are the same.
        foreach (
            var item in freeCarItems.Where(item => !item.hasNoAds || MayOfferTrials).OrderBy(item => item.timeRemaining)
        )
        {
            var row = FreeItemPrefab(item);
            row.Fill(item);
            rows.Add(row);
            contentTransform.Owner.AddChild(row.Owner);
        }

        (freeNoAds, freeNoAds2) = (rows.FirstOrDefault(row => row.hasNoAds), rows.LastOrDefault(row => row.hasNoAds));
        freeNoAds2 = freeNoAds2 == freeNoAds ? null : freeNoAds2;
    }

    void CheckRows()
    {
        foreach (var row in rows)
        {
            row.CheckItemStatus(totalTime);
        }

        HideTrialsIfBought();
        if (isFirstCarStopDue)
        {
            StopForFirstCar();
        }

        if (readyForChange)
        {
            readyForChange = false;
            isFirstCarStopDue = true;
            StopForFirstCar();
            StartSequence(ShowNextCarFor(NextCarSeconds));
            boucingText.Play("GetFreeText2");
            StopForTrials();
        }

        AddCustomizeRow();
        ShowNextCarTime();
    }

    // Once a frame, so it looks through the rows without making a list.
    void ShowNextCarTime()
    {
        FreeCarItem? next = null;
        foreach (var row in rows)
        {
            if (!row.hasNoAds && row.CanClaim)
            {
                nextCarCountdown.Say(FreeItem.GetFree);
                return;
            }
        }

        // By index, because this runs every frame and the list's enumerator would be boxed.
        for (var index = 0; index < freeCarItems1.Count && next is null; index++)
        {
            var item = freeCarItems1[index];
            if (!item.hasNoAds && IsToBeEarned(item))
            {
                next = item;
            }
        }

        if (next is null)
        {
            nextCarCountdown.Say("ALL YOURS");
        }
        else
        {
            nextCarCountdown.Show(next.timeRemaining - totalTime);
        }
    }

    bool IsToBeEarned(FreeCarItem item) => !item.isClaimed && item.timeRemaining > totalTime;

    void AddCustomizeRow()
    {
        if (customizeBT is null && numOfClaim + numOfReadyForClaim >= rows.Count)
        {
            customizeBT = customizeButton(CustomizeBT);
            contentTransform.Owner.AddChild(customizeBT);
        }

        customizeBT?.SetSiblingIndex(contentTransform.Owner.Children.Count - 1);
    }

    /// <summary>A car that is waiting to be claimed, or else the next.</summary>
    void ShowOnButton()
    {
        var ready = Cars.FirstOrDefault(item => !item.isClaimed && item.timeRemaining <= totalTime);
        if ((ready ?? NextCar) is { } shown)
        {
            Button.carImage.Sprite = shown.carSprite;
        }
    }

    IEnumerable<Wait> ShowNextCarFor(float seconds)
    {
        if (NextCar is { } next)
        {
            Button.imgNext.Sprite = next.carSprite;
        }

        Button.objNextCar.SetActive(true);
        yield return Wait.Seconds(seconds);

        Button.objNextCar.SetActive(false);
        var picture = Button.carImage.Rect;
        picture
            .TweenScale(0f, 0.4f)
            .InRealTime()
            .Then(() =>
            {
                ShowOnButton();
                picture.TweenScale(1.2f, 0.3f).InRealTime().Then(() => picture.TweenScale(1f, 0.2f).InRealTime());
            });
    }

    // It shines for as long as the button shows, so the sweep is written here each frame and not by a new tween.
    IEnumerable<Wait> Shine()
    {
        const float Tolerance = 1e-5f;
        var image = Button.shiningMaterials;
        while (true)
        {
            for (var swept = 0f; swept + Tolerance < ShineSeconds; )
            {
                swept += Time.Delta;
                image.ShineLocation = Ease.OutQuad(float.Clamp01((swept + Tolerance) / ShineSeconds));
                yield return Wait.NextFrame;
            }

            yield return Wait.RealSeconds(ShinePauseSeconds);
        }
    }
}
