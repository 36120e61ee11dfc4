namespace Wexlund.Platform.Traffic;

/// <summary>Where a car is on its lanes, and the next few that it has chosen.</summary>
sealed class Itinerary(RandomSource dice)
{
    public const int Depth = 5;

    /// <summary>A car's tail is clear of a lane once its middle is this far into the next.</summary>
    const float TailLength = 3.5f;

    readonly Lane[] lanes = new Lane[Depth];

    public Lane Lane => lanes[0];
    public Lane? Previous { get; private set; }
    public float Along { get; private set; }

    /// <summary>The crossing ahead that the car has leave to enter.</summary>
    public Lane? Granted { get; set; }

    public Lane this[int index] => lanes[index];

    public void Begin(Lane lane, float along)
    {
        (lanes[0], Along, Previous, Granted) = (lane, along, null, null);
        for (var index = 1; index < Depth; index++)
        {
            lanes[index] = dice.Pick(lanes[index - 1].Exits);
        }
    }

    public void Advance(float metres)
    {
        Along += metres;
        while (Along >= Lane.Length)
        {
            Along -= Lane.Length;
            Previous = Lane;
            Array.Copy(lanes, 1, lanes, 0, Depth - 1);
            lanes[^1] = dice.Pick(lanes[^2].Exits);
            Granted = Granted == Lane ? null : Granted;
        }
    }

    public bool Holds(Lane crossing) =>
        Lane == crossing || Granted == crossing || (Previous == crossing && Along < TailLength);

    /// <summary>The point some metres on, or a little way back.</summary>
    public Vector3 PointAhead(float metres)
    {
        var along = Along + metres;
        if (along < 0f && Previous is not null)
        {
            return Previous.Line.PointAt(Previous.Length + along);
        }

        var index = 0;
        while (along > lanes[index].Length && index < Depth - 1)
        {
            along -= lanes[index++].Length;
        }

        return lanes[index].Line.PointAt(along);
    }

    /// <summary>The metres to another car that is ahead on these lanes, or is still turning off them.</summary>
    public float? DistanceTo(Itinerary other)
    {
        var isTurningOff = other.Lane.IsCrossing;
        var start = -Along;
        foreach (var lane in lanes)
        {
            if (lane == other.Lane && start + other.Along > 0f)
            {
                return start + other.Along;
            }

            start += lane.Length;
            if (isTurningOff && lane == other.Previous)
            {
                return start + other.Along;
            }
        }

        var isAheadAtFork = isTurningOff && Previous == other.Previous && other.Along > Along;
        return isAheadAtFork ? other.Along - Along : null;
    }
}
