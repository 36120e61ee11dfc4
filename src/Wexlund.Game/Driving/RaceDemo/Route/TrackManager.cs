namespace Wexlund.Game.Driving;

/// <summary>Follows one car's progress along the route, and keeps a target ahead of it for a driver to steer at.</summary>
public sealed class TrackManager : Component
{
    /// <summary>Laps are counted by this, whatever the route's real length.</summary>
    public const float LapLength = 1860f;

    float _speed;
    Vector3 _lastPosition;

    public required WaypointManager _waypointManager { get; init; }
    public required Transform _target { get; init; }

    /// <summary>The target stands this many metres ahead, and <see cref="_latf"/> more for each metre a second.</summary>
    public float _lato { get; init; } = 5f;

    public float _latf { get; init; } = 0.1f;

    /// <summary>It faces the way that the route runs this far ahead, and likewise <see cref="_lasf"/> more.</summary>
    public float _laso { get; init; } = 10f;

    public float _lasf { get; init; } = 0.2f;

    /// <summary>The place last shown for this car.</summary>
    public int _startPosition { get; set; } = 1;

    /// <summary>Metres along the route, over all laps.</summary>
    public float _progressDistance { get; private set; }

    public int CurrentLap => (int)(_progressDistance / LapLength) + 1;

    protected override void OnStart() => _lastPosition = Transform.Position;

    // In the step, so that the progress that places the cars and the target that the drivers steer at keep up with
    // the cars however few frames there are.
    protected override void OnPhysicsStep()
    {
        var position = Transform.Position;
        _speed = float.LerpClamped(
            _speed,
            Vector3.Distance(position, _lastPosition) / GameTime.PhysicsStep,
            GameTime.PhysicsStep
        );
        _lastPosition = position;
        PlaceTarget();

        var progressPoint = _waypointManager.GetRoutePoint(_progressDistance);
        var toPoint = progressPoint.position - position;
        if (Vector3.Dot(toPoint, progressPoint.direction) < 0f)
        {
            _progressDistance += toPoint.Length() / 2f;
        }
    }

    void PlaceTarget() =>
        _target.SetPose(
            _waypointManager.GetRoutePosition(_progressDistance + _lato + _latf * _speed),
            Quaternion.LookRotation(
                _waypointManager.GetRoutePoint(_progressDistance + _laso + _lasf * _speed).direction
            )
        );
}
