namespace Wexlund.Game.Driving;

// The cash that grows while a good stunt lasts, and is paid a second after it ends.
public sealed partial class MenuController
{
    const float CashPerJumpedMetre = 10f;
    const float CashPerDriftedMetre = 2f;

    bool cashBonusActive;
    float bonusStartedScore;
    int bonusCashTemp;

    /// <summary>Kept apart from the growing bonus, since the next stunt may begin before the last is paid.</summary>
    int bonusesOwed;

    public void CashBonusAreaEnter() => (cashBonusActive, bonusStartedScore, bonusCashTemp) = (true, scoreToShow, 0);

    public void CashBonusAreaExit()
    {
        if (cashBonusActive)
        {
            cashBonusActive = false;
            bonusesOwed += bonusCashTemp;
            After(StuntPauseSeconds, PayBonusesOwed);
        }
    }

    /// <summary>Recomputes the growing bonus from the running score, and shows it.</summary>
    public void CashBonusArea()
    {
        var cash =
            scoreType == Stunt.Drift
                ? (scoreToShow - bonusStartedScore) * CashPerDriftedMetre
                : scoreToShow * CashPerJumpedMetre;
        bonusCashTemp = (int)MathF.Round(MathF.Max(cash, 0f), MidpointRounding.ToEven);
        Stunts.bonusCashLabel.SetNumber(bonusCashTemp);
    }

    void GrowCashBonus()
    {
        if (cashBonusActive)
        {
            Stunts.cashBonusParent.Open();
            CashBonusArea();
        }
    }

    void LoseCashBonus()
    {
        cashBonusActive = false;
        Stunts.cashBonusParent.Close();
    }

    void PayBonusesOwed()
    {
        ChangeWallet(cash: bonusesOwed);
        bonusesOwed = 0;
        if (!cashBonusActive)
        {
            Stunts.cashBonusParent.Close();
        }
    }
}
