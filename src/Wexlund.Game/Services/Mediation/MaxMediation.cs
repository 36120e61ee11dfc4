namespace Wexlund.Game.Services;

/// <summary>The MAX side of the list and ladder modes.</summary>
sealed class MaxMediation(AdsControl control)
{
    bool initMax;

    public MaxUnits Units { get; } = new(control);

    /// <summary>It loads even after a failed initialisation: the loads then fail, and keep trying.</summary>
    public void Init(DataAdsMediationConfig config)
    {
        Units.Use(config);
        if (!initMax)
        {
            initMax = true;
            Units.Initialise(config, _ => Units.Load(withAppOpen: true));
        }
    }
}
