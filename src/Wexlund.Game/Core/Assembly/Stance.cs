namespace Wexlund.Game.Core;

/// <summary>Where a car's wheels stand for its camber, and how high its body rides for its suspension's travel.</summary>
public static class Stance
{
    /// <summary>How far out a wheel stands. Camber pushes it out too, and a rear wheel twice as far.</summary>
    /// <param name="stockOffset">Its distance from the middle with no camber.</param>
    /// <param name="camber">Degrees.</param>
    public static float WheelOffset(float stockOffset, bool isFront, float camber) =>
        stockOffset + camber / (isFront ? 400f : 200f);

    /// <summary>
    /// How much higher than at its stock travel a car's body rides at rest, where each spring stands at its target
    /// position.
    /// </summary>
    public static float Lift(float travel, float stockTravel) =>
        (travel - stockTravel) * (1f - WheelCollider.DefaultTargetPosition);

    extension(PartKeeperSimple car)
    {
        /// <summary>
        /// Stands a car that has no suspension in a camber and a ride height, as the springs of a driven one would
        /// hold it. The part set must still stand as it was built, at its stock travel.
        /// </summary>
        public void Stand(float camber, float travel, float stockTravel)
        {
            var lift = Lift(travel, stockTravel);
            car.partsParentPosition.Transform.LocalPosition += Vector3.Up * lift;
            var hubs = car.wheelPositions.Select(mount => mount.Parent!).Zip(car.caliperPositions);
            foreach (var ((wheel, caliper), index) in hubs.Select((pair, index) => (pair, index)))
            {
                var isFront = index < 2;
                ToStance(wheel, isFront, camber, lift);
                ToStance(caliper, isFront, camber, lift);
            }
        }
    }

    /// <summary>Moves a hub out by its camber and down by the body's lift, so that its wheel stays on the ground.</summary>
    static void ToStance(SceneObject hub, bool isFront, float camber, float lift)
    {
        var stock = hub.Transform.LocalPosition;
        var isLeft = stock.X < 0f;
        var offset = WheelOffset(MathF.Abs(stock.X), isFront, camber);
        hub.At(new Vector3(isLeft ? -offset : offset, stock.Y - lift, stock.Z)).Turned(roll: isLeft ? -camber : camber);
    }
}
