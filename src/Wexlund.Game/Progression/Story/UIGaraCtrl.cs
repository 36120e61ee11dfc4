namespace Wexlund.Game.Progression;

/// <summary>The story's screen: the opening, the dialogue line by line, and the button that sends the player to the car.</summary>
public sealed class UIGaraCtrl : Component
{
    const int FrameRate = 80;
    const float SlideSeconds = 0.3f;
    const float PauseSeconds = 0.5f;
    const float PortraitsShownX = 63f;
    const float GetCarShownX = -100f;

    /// <summary>How far off the screen the portraits wait on the left, and the car's button on the right.</summary>
    public const float HiddenX = 500f;

    /// <summary>
    /// Index into talk of the line on show; set only by ShowLine, so text, name and portrait change
    /// with it.
    /// </summary>
    int numTalk;

    public required RectTransform bossRec { get; init; }
    public required Button getCarObj { get; init; }
    public required RectTransform continueObj { get; init; }
    public required CanvasGroup bg { get; init; }
    public required PlayerCtrl playerCtrl { get; init; }
    public required Image mainChar { get; init; }
    public required Image girlChar { get; init; }
    public required Label characterNameText { get; init; }

    /// <summary>The speech bubble.</summary>
    public required Animator talkAnim { get; init; }

    public required Label talkText { get; init; }
    public required IReadOnlyList<string> talk { get; init; }

    public void StartConversation() =>
        Slide(bossRec.TweenAnchoredX(PortraitsShownX, SlideSeconds))
            .Then(() =>
            {
                talkAnim.Owner.SetActive(true);
                Slide(continueObj.TweenAnchoredY(0f, SlideSeconds)).Delayed(PauseSeconds);
            });

    public void TapToContinue()
    {
        // With five lines, taps at 0 to 3 show the next one, and the tap at 4 falls through to the
        // closing.
        if (numTalk < talk.Count - 1)
        {
            ShowLine(numTalk + 1);
            return;
        }

        talkAnim.Play("Close");
        continueObj.Owner.SetActive(false);
        Slide(bossRec.TweenAnchoredX(-HiddenX, SlideSeconds))
            .Delayed(PauseSeconds)
            .Then(() => Slide(getCarObj.Rect.TweenAnchoredX(GetCarShownX, SlideSeconds)));
    }

    public void EnterCar()
    {
        // Locked before the one-second wait, so that a second press cannot send the player off
        // twice.
        getCarObj.IsInteractable = false;
        AfterReal(
            1f,
            () =>
            {
                Slide(getCarObj.Rect.TweenAnchoredX(HiddenX, SlideSeconds));
                playerCtrl.MoveToCar();
            }
        );
    }

    protected override void OnStart()
    {
        Run.Screen.TargetFrameRate = FrameRate;
        playerCtrl.SetFirstPos();
        bg.Owner.SetActive(true);
        bg.Alpha = 1f;
        bg.TweenAlpha(0f, 1f).Then(() => bg.Owner.SetActive(false));
        // Needs at least one entry in talk. The text is in place before StartConversation switches
        // the bubble on.
        ShowLine(0);
        StartSequence(LookAround());
    }

    static Tween Slide(Tween move) => move.Eased(Ease.InOutBack);

    IEnumerable<Wait> LookAround()
    {
        yield return Wait.RealSeconds(0.7f);
        playerCtrl.cam.MoveCam();
        yield return Wait.RealSeconds(5f);
        playerCtrl.cam.MoveCamTo(StartConversation);
    }

    void ShowLine(int number)
    {
        numTalk = number;
        var isPlayers = number is 1 or 2 or 4;
        talkText.Text = talk[number];
        characterNameText.Text = isPlayers ? "You" : "Bae";
        mainChar.Owner.SetActive(isPlayers);
        girlChar.Owner.SetActive(!isPlayers);
    }
}

/// <summary>Sends a gleam across some buttons, again and again.</summary>
public sealed class UIGaraFX : Component
{
    public required IReadOnlyList<Image> shiningMaterials { get; init; }

    protected override void OnStart() => StartSequence(Shine());

    IEnumerable<Wait> Shine()
    {
        while (true)
        {
            foreach (var image in shiningMaterials)
            {
                this.TweenValue(0f, 1f, 1f, location => image.ShineLocation = location);
            }

            // Matches the sweep's one second, so a sweep ends before the pause and the next round.
            yield return Wait.Seconds(1f);
            yield return Wait.RealSeconds(1.5f);
        }
    }
}
