namespace Wexlund.Game.Progression;

/// <summary>Pans its object slowly from one yaw to another and back, slowing toward each end.</summary>
public sealed class CameraSwing : Component
{
    const float LegSeconds = 10f;

    Tween? leg;

    public required float FromYaw { get; init; }
    public required float ToYaw { get; init; }

    public void Begin() => Swing(FromYaw, ToYaw);

    public void Stop() => leg?.Kill();

    void Swing(float from, float to) =>
        leg = this.TweenValue(
                from,
                to,
                LegSeconds,
                yaw => Transform.EulerAngles = Transform.EulerAngles with { Y = yaw }
            )
            .Then(() => Swing(to, from));
}
