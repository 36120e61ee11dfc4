using Wexlund.Content;
using Wexlund.Game.Garage;

namespace Wexlund.Playtesting;

// Into the garage with a career under way, and out of it on to the road.
public sealed partial class Playtest
{
    public MainGarageManager Garage => Find<MainGarageManager>();

    /// <summary>Boots into the garage from a new career that has been changed.</summary>
    /// <param name="arrange">
    /// Changes the save: <c>Saved.Cash.Value = 5; Career.Gain("200");</c>. Unlike that of <see cref="Boot"/>, it runs
    /// after the new career is written, so nothing overwrites it.
    /// </param>
    /// <param name="setup">What the command line would choose.</param>
    /// <param name="options">The seed, the date and the window.</param>
    public static Playtest InGarage(Action? arrange = null, GameSetup? setup = null, PlaytestOptions? options = null)
    {
        var game = Splash(setup: setup, options: options);
        Career.BeginIfNew();
        arrange?.Invoke();
        game.WaitForScene(SceneNames.Garage);
        return game;
    }

    /// <summary>Drives off in the shown car, whatever lies over the buttons, and waits for the driving scene.</summary>
    public void DriveOff(DriveMode mode = DriveMode.free)
    {
        Run.MakeCurrent();
        Garage.DriveButton(mode);
        WaitForScene(SceneNames.Driving);
    }

    /// <summary>Scrolls the strip to a car, and clicks it.</summary>
    public void ShowCar(string carId)
    {
        const float StripSeconds = 0.6f;
        Wait(StripSeconds);
        var strip = Find<CarReviewController>();
        var cell = strip.listCar.Single(car => car.carId == carId);
        strip.scrollRect.Centre(cell.Rect, seconds: 0f);
        Click(cell);
        Wait(StripSeconds);
    }

    /// <summary>Clicks one button of a menu after another, and lets each menu settle.</summary>
    public void Open(params ReadOnlySpan<string> buttons)
    {
        foreach (var button in buttons)
        {
            Click(button);
            Wait(seconds: 1.1f);
        }
    }

    /// <summary>Presses a slider, a hue bar or a colour box at fractions of its size, from the bottom left.</summary>
    public void PressAt(string target, float across, float up = 0.5f)
    {
        var rect = WaitToReach(target);
        ClickAt(rect.ToCanvas(rect.Area.PointAt(new(across, up))));
    }
}
