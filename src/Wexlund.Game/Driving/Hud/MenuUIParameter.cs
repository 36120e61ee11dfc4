namespace Wexlund.Game.Driving;

/// <summary>The resources that the player is warned of.</summary>
public enum Los
{
    gas,
    hp,
    brain,
}

/// <summary>A bar that changes its sprite when it runs low.</summary>
public sealed record Gauge(Image Bar, Sprite Low, Sprite Ample)
{
    public void Show(float value) =>
        (Bar.Fill, Bar.Sprite) = (value / GameState.Full, value > MenuUIParameter.LowAt ? Ample : Low);
}

public sealed record WarningLinks
{
    /// <summary>Has the states "Open" and "Idle".</summary>
    public required Animator animIconLos { get; init; }

    public required Image imageIconLos { get; init; }

    /// <summary>The icon of each <see cref="Los"/>.</summary>
    public required IReadOnlyList<Sprite> Icons { get; init; }

    public required Label txtLosTitle { get; init; }
    public required Label txtLosMain { get; init; }

    /// <summary>Blinks for as long as it is active.</summary>
    public required SceneObject objMask { get; init; }
}

/// <summary>Shows fuel, energy and HP, and warns of each the first time that it runs low.</summary>
public sealed class MenuUIParameter : Component
{
    public const float LowAt = 20f;

    static readonly (string Title, string Hint)[] Warnings =
    [
        ("OUT OF GAS", "YOU NEED FIND GAS STATION"),
        ("CAR DAMAGE", "YOU NEED FIND GARAWORKSHOP"),
        ("STRESS", "YOU NEED TO RELAX"),
    ];

    /// <summary>While it is set, no warning starts.</summary>
    public bool isRescue;

    // Whether each warning has been given.
    public bool isLostGas;
    public bool isLostHp;
    public bool isLostBrain;

    public static MenuUIParameter Instance => Run.Current.Registry.Get<MenuUIParameter>();

    public required GamePlayManager gpm { get; init; }
    public required Gauge Gas { get; init; }
    public required Gauge Brain { get; init; }
    public required Image imageHp { get; init; }
    public required Label txtHp { get; init; }

    /// <summary>Its state "Play" shows a hit.</summary>
    public required Animator animHp { get; init; }

    /// <summary>The button that leads to the villa.</summary>
    public required SceneObject objBrain { get; init; }

    public required WarningLinks Warning { get; init; }

    public void ActiveLos(Los los)
    {
        Warning.objMask.SetActive(true);
        ChangeLos(los);
        Warning.animIconLos.Play("Open");
    }

    public void ChangeLos(Los los)
    {
        (Warning.txtLosTitle.Text, Warning.txtLosMain.Text) = Warnings[(int)los];
        Warning.imageIconLos.Sprite = Warning.Icons[(int)los];
    }

    public void DeactiveLos()
    {
        Warning.objMask.SetActive(false);
        Warning.animIconLos.Play("Idle");
    }

    protected override void OnCreate() => Run.Registry.Set(this);

    protected override void OnFrame()
    {
        Gas.Show(gpm.gas);
        Brain.Show(gpm.brain);
        imageHp.Fill = gpm.hp / GameState.Full;
        txtHp.SetNumber((int)gpm.hp);
        if (!gpm.menuController.isEvent && !isRescue && TakeDueWarning() is { } los)
        {
            ActiveLos(los);
            PointTowardHelp(los);
        }
    }

    /// <summary>The route marker shows the way to the gas station, the workshop or the villa.</summary>
    void PointTowardHelp(Los los)
    {
        var marker = gpm.menuController.uiTutPos;
        Action point = los switch
        {
            Los.gas => marker.ActiveGasStation,
            Los.hp => marker.ActiveGaraWorkShop,
            _ => marker.ActiveVilla,
        };
        point();
    }

    static bool IsNewlyLow(float value, ref bool wasWarned)
    {
        var isNews = value < LowAt && !wasWarned;
        wasWarned |= isNews;
        return isNews;
    }

    Los? TakeDueWarning() =>
        IsNewlyLow(gpm.gas, ref isLostGas) ? Los.gas
        : IsNewlyLow(gpm.hp, ref isLostHp) ? Los.hp
        : IsNewlyLow(gpm.brain, ref isLostBrain) ? Los.brain
        : null;
}
