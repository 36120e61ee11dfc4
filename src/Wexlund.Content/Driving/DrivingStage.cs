using Wexlund.Content.Core;
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>The bare driving scene: its world, its two controllers, and the layers that features put their widgets on.</summary>
sealed class DrivingStage
{
    public const float TopMargin = 32f;

    /// <summary>Lengthens the slide of the top right group, which is wider than the others, so that it clears the screen.</summary>
    const float RightReach = 1.3f;

    /// <summary>HP lost, in tens, by the speed of a blow over 30 m/s. A wall at 50 km/h costs 7, and at 150 km/h 27.</summary>
    static readonly Curve Damage = new((0f, 0f), (0.17f, 0.15f), (0.5f, 0.8f), (1f, 1.9f), (2f, 3.6f), (3f, 4.5f));

    public DrivingStage(SceneObject root, BuiltWorld world)
    {
        (Root, World) = (root, world);
        Hud = Layer(
            "HUD",
            Controls,
            Top,
            LeftTop,
            Layer("Right reach", RightTop.Scaled(1f / RightReach)).Scaled(RightReach)
        );
        Hud.With(new NarrowWindowFit());
        Panels.With(new NarrowWindowFit());
        var black = Layer("Black mask", Surface(null).Tinted(Color.Black).Stretched()).Inactive();
        root.AddCanvas("Driving", CanvasOrders.Scene, Tints, Hud, Panels, Notices, black);
        Manager = AddManager();
        Menu = Manager.menuController = AddController(black.Owner.Add(new BlackMask { cvBlackMask = black }));
        Menu.gamePlayParent = Hud.Owner.Add(
            new GamePlayParentCtrl
            {
                menuCtrl = Menu,
                controllerButton = Controls.Rect,
                performanceParent = Top.Rect,
                leftTop = LeftTop.Rect,
                rightTop = RightTop.Rect,
            }
        );
    }

    public SceneObject Root { get; }
    public BuiltWorld World { get; }
    public GamePlayManager Manager { get; }
    public MenuController Menu { get; }

    /// <summary>Behind the HUD: what colours the view itself.</summary>
    public CanvasGroup Tints { get; } = Layer(nameof(Tints));

    /// <summary>Switched off while the game is paused. What is put on it directly does not slide away.</summary>
    public CanvasGroup Hud { get; }

    // The HUD's four groups. Each covers the screen, and slides off by its own side.
    public CanvasGroup Controls { get; } = Layer(nameof(Controls));
    public CanvasGroup Top { get; } = Layer(nameof(Top));
    public CanvasGroup LeftTop { get; } = Layer(nameof(LeftTop));
    public CanvasGroup RightTop { get; } = Layer(nameof(RightTop));

    /// <summary>
    /// The row in the top left corner, which begins with the pause button. Its gaps leave room for the badge that
    /// stands on a button's corner.
    /// </summary>
    public LinearLayout CornerButtons { get; } = Row().Spaced(Padding).At(Anchor.TopLeft, Margin + 12f, -TopMargin);

    /// <summary>The row of short ways under the gauges, which grows to the left.</summary>
    public LinearLayout Shortcuts { get; } = Row().Spaced(8f);

    /// <summary>
    /// The row under the short ways, for what would take the first row so far to the left that it reached the
    /// mission's dashboard and the warnings in the middle of the top.
    /// </summary>
    public LinearLayout LowerShortcuts { get; } = Row().Spaced(8f);

    /// <summary>In front of the HUD.</summary>
    public CanvasGroup Panels { get; } = Layer(nameof(Panels));

    /// <summary>In front of the panels. Only the black mask lies over it.</summary>
    public CanvasGroup Notices { get; } = Layer(nameof(Notices));

    GamePlayManager AddManager() =>
        Root.AddChild(nameof(GamePlayManager))
            .Add(
                new GamePlayManager
                {
                    curveDamage = Damage,
                    eventsParent = Root.AddChild("Events"),
                    Map = new()
                    {
                        carStartPositionMain = World.carStartPositionMain.Transform,
                        trsCarStartVilla = World.trsCarStartVilla,
                        citySpawnPos = World.citySpawnPos,
                        cityParent = World.cityParent,
                        cityDetailsParent = World.cityDetailsParent,
                        airPortParent = Root.AddChild("Airport").Inactive(),
                        detailAreasParent = World.detailAreasParent,
                        detailAreas = World.detailAreas,
                    },
                }
            );

    MenuController AddController(BlackMask blackMask)
    {
        var owner = Root.AddChild(nameof(MenuController));
        return owner.Add(
            new MenuController
            {
                gpm = Manager,
                blackMask = blackMask,
                effectAudioSource = owner.Add(new AudioSource()),
                musicBGSource = owner.Add(new AudioSource { Loops = true, Bus = AudioBus.Music }),
            }
        );
    }
}
