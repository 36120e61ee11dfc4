/*
 * Keeps the button over its guest's place by projecting that place through the villa camera late
 * in each frame; a click opens the guest only from the reward video's callback.
 */
namespace Wexlund.Game.Progression;

/// <summary>The button that floats over a guest's place, and invites her for a video.</summary>
public sealed class ItemGirl : Widget
{
    const float FloatHeight = 150f;

    static readonly Vector2 OutOfSight = new(-1000f);

    public required int index { get; init; }

    public void ClickMe() =>
        AdsManager.instance.ShowRewardVideo(() => UIHomeManager.Instance.OpenGirl(index), AdsRwPos.bonus_ingame);

    protected override void OnLateFrame()
    {
        var viewpos = UIHomeManager.Instance.cam.WorldToScreen(HomeManager.Instance.objGirls[index].Transform.Position);
        // A place behind the camera still projects to a point, so without the Z test the button
        // could appear there.
        Rect.AnchoredPosition =
            viewpos.Z > 0f ? Run.Canvas.FromScreen(viewpos.AsVector2()) + Vector2.UnitY * FloatHeight : OutOfSight;
    }
}
