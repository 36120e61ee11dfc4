/*
 * Scores jumps by their straight distance from take-off, and drifts by the stretches slid from
 * call to call, both into one running score, scoreToShow, with scoreType telling whose it is.
 * ScoreStunts drives it: each scorer hands its metres to ShowScore, which updates the popup and
 * may start the cash bonus. A landed jump or a drift that has rested too long is added to the
 * totals and held against the record. EndScore then releases the bonus, fills the nitro tank and
 * clears the score. SetUpStunts has to run first, since it hooks the take-off and crash events.
 */
namespace Wexlund.Game.Driving;

public sealed record StuntLinks
{
    public required AnimPopUpInGameCtrl scorePopupParent { get; init; }
    public required Label scoreTypeLabel { get; init; }
    public required Label scoreLabel { get; init; }
    public required AnimPopUpInGameCtrl cashBonusParent { get; init; }
    public required Label bonusCashLabel { get; init; }
    public required AnimPopUpInGameCtrl bestScoreParent { get; init; }
    public required Label bestScoreLabel { get; init; }
    public required Label bestScoreTextLabel { get; init; }
    public required Popup doubleScoreEffect { get; init; }
    public required AudioClip smallCrashClip { get; init; }
}

// Jumps and drifts, scored by their length in metres.
public sealed partial class MenuController
{
    /// <summary>How long a drift may rest and still go on, a result stays in sight, and a bonus waits to be paid.</summary>
    const float StuntPauseSeconds = 1f;

    const float LeastScore = 1f;
    /// <summary>
    /// A 20 m stunt gives 10 nitro.
    /// </summary>
    const float NitroPerMetre = 0.5f;
    const string Metres = "#,0' m'";

    Stunt scoreType = Stunt.Jump;
    Vector3 jumpedPoint;
    Vector3 prevDriftPoint;
    bool jumpActivated;
    bool driftActivated;
    /// <summary>
    /// True for a second after a loss, which bars a new drift and keeps the popup open on its
    /// "LOST!".
    /// </summary>
    bool collidedDrifting;
    /// <summary>
    /// Exactly 0 only if the latest ScoreDrift saw the car drifting, which LoseRunningDrift relies
    /// on.
    /// </summary>
    float secondsSinceDrifting;
    float secondsSinceScoring;
    Sequence? bestScoreClosing;

    [LinkedLater]
    public StuntLinks Stunts { get; set; } = null!;

    public float scoreToShow { get; private set; }

    bool IsJumping =>
        Contacts is { grounded: false, firstTimeGrounded: true, touched: false, IsRunning: true }
        && !(resetingCar || restartingCar || driftActivated);

    /// <summary>Ends whatever is being scored. A jump that ends this way has not landed, and sets no record.</summary>
    public void FinishedScore()
    {
        // An unlanded jump skips the totals too, yet EndScore still grants its nitro and bonus.
        // Calling this again at a score of 0 adds nothing.
        if (scoreType == Stunt.Drift)
        {
            driftKM += scoreToShow / MetresPerKilometre;
            Today.CurrentDrift += scoreToShow;
            KeepIfBest(statistics.BestDrift, "BEST DRIFT!");
        }

        EndScore();
    }

    public void DoubleScoreTrigger(SceneObject trigger)
    {
        // A running drift goes on from the doubled score: 30 m becomes 60 m, and the next metres
        // add to that.
        scoreToShow *= 2f;
        Stunts.doubleScoreEffect.Flash(StuntPauseSeconds);
        trigger.SetActive(false);
    }

    /// <summary>Loses the running score, and the bonus that was growing with it.</summary>
    public void CollidedCar()
    {
        effectAudioSource.PlayOneShot(Stunts.smallCrashClip, volume: 0.5f);
        Stunts.scoreTypeLabel.Text = "LOST!";
        Stunts.scoreTypeLabel.Color = Stunts.scoreLabel.Color = Stunt.Red;
        (scoreToShow, collidedDrifting) = (0f, true);
        // With the bonus inactive, EndScore will owe nothing for this stunt. Sums already owed are
        // still paid.
        LoseCashBonus();
        After(StuntPauseSeconds, () => collidedDrifting = false);
    }

    void SetUpStunts()
    {
        Contacts.TookOff += () => jumpedPoint = CarPosition;
        vehicleController.Crashed += _ => LoseRunningDrift();
    }

    void LoseRunningDrift()
    {
        // Spares a drift that is resting, or one of 3 m or less.
        if (driftActivated && secondsSinceDrifting == 0f && scoreToShow > Stunt.Drift.ShownAbove)
        {
            CollidedCar();
        }
    }

    void ScoreStunts()
    {
        // The jump goes first because ScoreDrift checks jumpActivated, so a landing frees the
        // drift in the same call. The bonus goes last, to count the fresh score.
        ScoreJump();
        ScoreDrift();
        DismissIdleScore();
        GrowCashBonus();
    }

    void ScoreJump()
    {
        // If IsJumping fails in the air, the score keeps its last value until the car is grounded.
        if (IsJumping)
        {
            jumpActivated = true;
            ShowScore(Stunt.Jump, Vector3.Distance(jumpedPoint, CarPosition));
        }
        else if (jumpActivated && Contacts.grounded)
        {
            jumpActivated = false;
            FinishedJumpScore();
        }
    }

    void ScoreDrift()
    {
        if (vehicleController.driftingNow && !jumpActivated && !collidedDrifting)
        {
            // A new drift starts at 0 m, since prevDriftPoint is still that of an earlier one.
            // After a short rest the gap counts as well, in a straight line.
            var slid = driftActivated ? Vector3.Distance(prevDriftPoint, CarPosition) : 0f;
            (driftActivated, prevDriftPoint, secondsSinceDrifting) = (true, CarPosition, 0f);
            ShowScore(Stunt.Drift, scoreToShow + slid);
        }
        else if (driftActivated && (secondsSinceDrifting += Time.Delta) >= StuntPauseSeconds)
        {
            // The condition above also adds up the rest, and does so while collidedDrifting bars
            // drifting.
            driftActivated = false;
            FinishedScore();
            vehicleController.SetDriftGrip(false);
        }
    }

    void ShowScore(Stunt stunt, float metres)
    {
        (scoreType, scoreToShow) = (stunt, metres);
        if (metres > stunt.ShownAbove)
        {
            secondsSinceScoring = 0f;
            StartedScore();
            // The current label is passed in because LabelAt returns it between the plain name and
            // the first tier, as for a drift of 15 m.
            var label = Stunts.scoreTypeLabel;
            (label.Text, label.Color) = stunt.LabelAt(metres, (label.Text, label.Color));
            Stunts.scoreLabel.Color = Color.White;
            Stunts.scoreLabel.SetNumber(metres, Metres);
        }

        if (stunt.EarnsCash(metres) && !cashBonusActive)
        {
            // Entered once per bonus, as entering again would restart a drift's cash. Entered at
            // 21 m, a drift of 31 m has earned (31 - 21) * 2 = 20.
            CashBonusAreaEnter();
        }
    }

    void DismissIdleScore()
    {
        // Time runs only once the score is too small to show, so a result stays for a second after
        // EndScore clears it.
        secondsSinceScoring += collidedDrifting || scoreToShow > scoreType.ShownAbove ? 0f : Time.Delta;
        if (secondsSinceScoring >= StuntPauseSeconds && Stunts.scorePopupParent.IsOpen)
        {
            Stunts.scorePopupParent.Close();
        }
    }

    /// <summary>Shows the score popup, unless it is open already.</summary>
    public void StartedScore() => Stunts.scorePopupParent.Open();

    void FinishedJumpScore()
    {
        jumpKM += scoreToShow / MetresPerKilometre;
        Today.CurrentJump += scoreToShow;
        KeepIfBest(statistics.BestJump, "BEST JUMP!");
        EndScore();
    }

    void EndScore()
    {
        CashBonusAreaExit();
        if (scoreToShow >= LeastScore)
        {
            // Never negative, so an overfull tank is not drained. With room for 10, a 30 m jump
            // adds 10 and not 15.
            var room = MathF.Max(TheManager.maxNosTank - vehicleController.NoS, 0f);
            vehicleController.NoS += MathF.Min(scoreToShow * NitroPerMetre, room);
        }

        scoreToShow = 0f;
    }

    void KeepIfBest(FloatSetting best, string praise)
    {
        if (scoreToShow < LeastScore || scoreToShow <= best.Value)
        {
            return;
        }

        best.Value = scoreToShow;
        Stunts.bestScoreLabel.SetNumber(scoreToShow);
        Stunts.bestScoreTextLabel.Text = praise;
        Stunts.bestScoreParent.Open();
        // Otherwise the closing set for an earlier record would shut this one too soon.
        bestScoreClosing?.Stop();
        bestScoreClosing = After(StuntPauseSeconds, Stunts.bestScoreParent.Close);
    }
}
