namespace Wexlund.Game.Driving;

/// <summary>A line of text in the world.</summary>
public sealed class WorldText(WorldPicture picture, Func<string, Texture> letter) : Component
{
    string text = "";
    (int Cash, string Text, Texture Picture)? sumAhead;

    public string Text
    {
        get => text;
        set => Show(value, value == text ? picture.Texture : letter(value));
    }

    public void ShowSum(int cash)
    {
        if (sumAhead is { } ahead && ahead.Cash == cash)
        {
            Show(ahead.Text, ahead.Picture);
        }
        else
        {
            Text = Sum(cash);
        }
    }

    /// <summary>Writes and letters a sum ahead of its showing, which then builds nothing.</summary>
    public void PrepareSum(int cash)
    {
        var written = Sum(cash);
        sumAhead = (cash, written, letter(written));
    }

    static string Sum(int cash) => FormattableString.Invariant($"{cash:n0}");

    void Show(string shown, Texture? lettering) => (text, picture.Texture) = (shown, lettering);
}

/// <summary>The sign that floats over a starter.</summary>
public sealed class EventPresent : Component
{
    public required WorldText priceText { get; init; }
}

public sealed class EventIconSpawner : Component
{
    public required string iconNameToSpawn { get; init; }
    public EventPresent? EventPresent { get; private set; }

    public void InstantiateIcon() =>
        EventPresent = Run
            .Resources.Load<Template>(MissionPaths.Icon(iconNameToSpawn))
            .Spawn(Owner)
            .Get<EventPresent>();

    /// <summary>A starter placed among the others has its sign already, built behind the loading screen.</summary>
    protected override void OnStart()
    {
        if (EventPresent is null)
        {
            InstantiateIcon();
        }
    }
}

/// <summary>The sign over a speed camera. It is written anew whenever the car comes near, as the unit may have changed.</summary>
public sealed class EventIconKeeper : Component
{
    public required WorldText eventPurposeLabel { get; init; }
    public required WorldText eventCashLabel { get; init; }

    protected override void OnEnable()
    {
        var camera = Owner.FindAbove<SpeedCameraKeeper>()!;
        var speed = MathF.Ceiling(camera.requiredSpeed * TheManager.mileMultiplier);
        eventPurposeLabel.Text = $"{speed} {TheManager.currentSpeedUnit}";
        eventCashLabel.ShowSum(camera.Record.winCash);
    }
}

/// <summary>Keeps a sign square to the screen.</summary>
public sealed class EventIconRotator : Component
{
    protected override void OnFrame() => Transform.Rotation = TheManager.vehicle_camera.Transform.Rotation;
}
