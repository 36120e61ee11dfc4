namespace Wexlund.Game.Driving;

// The arrow over the car and the mark on the screen, which both show where to go next.
public sealed partial class MenuController
{
    NavArrow? navArrow;

    [LinkedLater]
    public UIMarkManager TargetMark { get; set; } = null!;

    public void InstantiateNavArrow(Transform lookTarget, Transform carPosition)
    {
        navArrow = Run.Resources.Load<Template>(MissionPaths.NavArrow).Build().Get<NavArrow>();
        (navArrow.target, navArrow.carTransform) = (lookTarget, carPosition);
        Run.Scenes.Active.AddChild(navArrow.Owner);
    }

    void GuideTo(Transform target, float markHeight)
    {
        StopGuiding();
        InstantiateNavArrow(target, gpm.objCar.Transform);
        TargetMark.mark.Icon.Sprite = Look.Icon;
        TargetMark.AssignTarget(target, markHeight);
    }

    void StopGuiding()
    {
        navArrow?.Owner.Inactive().Destroy();
        navArrow = null;
        TargetMark.AssignTarget(null);
    }
}
