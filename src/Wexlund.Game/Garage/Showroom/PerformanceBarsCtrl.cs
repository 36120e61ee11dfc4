namespace Wexlund.Game.Garage;

/// <summary>A figure of the dashboard, and the bar under it.</summary>
public sealed record Gauge(Label Figure, Image Bar);

/// <summary>The dashboard: the shown car's name, performance and condition.</summary>
public sealed class PerformanceBarsCtrl : Widget
{
    const float HandlingPoints = 80f;
    const float OffRoadPoints = 8f;
    const float LowFuel = 20f;

    public required CanvasGroup Group { get; init; }
    public required Label txtNameCar { get; init; }
    public required Label Kind { get; init; }
    public required Label Level { get; init; }

    /// <summary>Tells from its id what sort of car one is.</summary>
    public required Func<string, string> KindOf { get; init; }

    public required Gauge Speed { get; init; }

    /// <summary>The units of speed beside the figures.</summary>
    public required IReadOnlyList<Label> KMHLabels { get; init; }
    public required Gauge Handling { get; init; }
    public required Gauge OffRoad { get; init; }
    public required CanvasGroup objGasAndHp { get; init; }
    public required Gauge Hp { get; init; }
    public required Gauge Gas { get; init; }

    /// <summary>The fuel bar of a low tank, then that of any other.</summary>
    public required IReadOnlyList<Sprite> sprGas { get; init; }

    public void Close() => Group.FadeOut();

    /// <summary>Makes room under the performance for the upgrade's panel.</summary>
    public void OpenMainToUpgrade() => objGasAndHp.TweenAlpha(0f, PanelMotions.Seconds);

    public void OpenUpgradeToMain()
    {
        Group.FadeIn();
        objGasAndHp.TweenAlpha(1f, PanelMotions.Seconds);
    }

    /// <summary>
    /// Works out the current car's values, and shows them against the most that it can be upgraded to.
    /// </summary>
    public void UpdatePerformanceBars()
    {
        var car = TheManager;
        car.GetNormalizedPerformanceValues();
        car.GetMaxPerformanceValues();
        txtNameCar.Text = car.nameCar;
        Kind.Text = KindOf(car.currentCarID);
        Level.SetNumber(car.currentCarLevel);
        Show(Speed, car.maxSpeedToSet, car.maxPerformSpeed, car.mileMultiplier);
        Show(Handling, car.normalizedHandling * HandlingPoints, car.maxPerformHandling * HandlingPoints);
        Show(OffRoad, car.currentOffroadAbility * OffRoadPoints, car.maxPerformOffRoadAbility * OffRoadPoints);
    }

    public void ShowCondition(StockCarProperties car)
    {
        Show(Hp, car.hp, GameState.Full);
        Show(Gas, car.gas, GameState.Full);
        Gas.Bar.Sprite = sprGas[car.gas <= LowFuel ? 0 : 1];
    }

    /// <param name="perPoint">What a point of the value is in the figure's unit.</param>
    static void Show(Gauge gauge, float value, float maximum, float perPoint = 1f)
    {
        gauge.Figure.SetNumber((int)(value * perPoint), "0");
        gauge.Bar.TweenFill(value / maximum, PanelMotions.Seconds);
    }
}
