namespace Wexlund.Game.Core;

/// <summary>
/// What outlives a change of scene: the wallet, the hand-over between scenes and the current car. Whoever changes a
/// value that is also stored calls the matching save. Reached as <see cref="TheManager"/>.
/// </summary>
public sealed partial class GameState
{
    /// <summary>The top of the scales of HP, fuel and energy.</summary>
    public const float Full = 100f;

    public int cash;
    public int diamond;

    /// <summary>The driver's energy.</summary>
    public float brain;

    public DriveMode driveMode;

    /// <summary>The traffic of the next drive. The garage and the story hand over with it off.</summary>
    public bool trafficMode;

    /// <summary>
    /// Seconds of scaled time since the last in-game offer of a video, counted in the garage and on the road.
    /// </summary>
    public float noAdTime;
    public OpenGaraWith openGaraWith;
    public LastCar lastCar;

    /// <summary>Where the car was left, or zero for the usual start.</summary>
    public Vector3 carLastpos;

    /// <summary>The Euler angles at which the car was left.</summary>
    public Vector3 carLastrot;

    /// <summary>The car won as a reward.</summary>
    public string? idCarRw;

    /// <summary>The car offered by the suggestion prompt.</summary>
    public string? idCarSuggest;

    /// <summary>True from the opening of the garage until the driving scene starts.</summary>
    public bool menu;

    /// <summary>The hour of the sky, carried from one drive to the next.</summary>
    public float theGameHour;

    public string? currentDistanceUnit;
    public string? currentSpeedUnit;

    /// <summary>Turns kilometres into the player's unit.</summary>
    public float mileMultiplier;

    public void GetMoney()
    {
        cash = Saved.Cash.Value;
        diamond = Saved.Diamond.Value;
    }

    public void SaveMoney()
    {
        Saved.Cash.Value = cash;
        Saved.Diamond.Value = diamond;
    }

    /// <summary>Puts cash or diamonds in the wallet, and saves it.</summary>
    public void Earn(Money money, int amount)
    {
        if (money == Money.cash)
        {
            cash += amount;
        }
        else
        {
            diamond += amount;
        }

        SaveMoney();
    }

    public void SaveBrain() => Saved.Brain.Value = brain;

    public void FillBrain()
    {
        brain = Full;
        SaveBrain();
    }

    /// <summary>0 is low, 1 medium and 2 high.</summary>
    public int currentGraphicsLevel() => Saved.GraphicsLevel.Value;

    public void AlphaTweener(SceneObject widget) => RestartTween(widget, TweenChannels.Alpha);

    public void PositionTweener(SceneObject widget) => RestartTween(widget, TweenChannels.Position);

    public void ScaleTweener(SceneObject widget) => RestartTween(widget, TweenChannels.Scale);

    public void RotationTweener(SceneObject widget) => RestartTween(widget, TweenChannels.Rotation);

    static void RestartTween(SceneObject widget, TweenChannels kind) =>
        widget.Components.OfType<StoredTween>().First(tween => tween.Kind == kind).Restart();
}
