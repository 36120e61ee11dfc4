namespace Wexlund.Tests.Platform;

/// <summary>
/// A player's run puts a new scene's static shapes into the physics engine as they are met, and the rest beside the
/// frame's drawing; the world must hold and answer as if they had all been there from the start.
/// </summary>
public sealed class StaticPlacingTests
{
    const float Square = 8f;
    const int Squares = 60;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_s_static_world_holds_a_falling_body_and_answers_casts_from_the_first_step_drawn_or_not(
        bool isDrawn
    )
    {
        var run = new Run(new() { LoadsInBackground = true });
        SceneObject gone = null!;
        RigidBody ball = null!;
        run.Scenes.Define(
            new(
                "Yard",
                root =>
                {
                    root.AddChild("Ground").With(new MeshCollider(Ground()));
                    root.AddChild("Wall").At(150f, 5f, 0f).With(new BoxCollider(2f, 10f, 40f));
                    root.AddChild("Rail").At(0f, 1f, 100f).With(new BoxCollider(600f, 2f, 1f));
                    gone = root.AddChild("Gone").At(-150f, 5f, 0f).With(new BoxCollider(2f, 10f, 40f));
                    ball = root.AddChild("Ball").At(3f, 0.6f, 3f).With(new SphereCollider(0.5f)).Add(new RigidBody());
                }
            )
        );
        run.Scenes.Load("Yard");
        var drawings = 0;
        Action<Run>? draw = isDrawn ? _ => drawings++ : null;
        run.Frame(0.02f, draw);

        var down = run.Physics.RayCast(new(10f, 4f, 10f), -Vector3.Up, 10f);
        gone.SetActive(false);
        var along = run.Physics.RayCast(new(0f, 1f, 0f), Vector3.Right, 200f);
        var onRail = run.Physics.RayCast(new(290f, 5f, 100f), -Vector3.Up, 10f);
        ball.Velocity = -Vector3.Up * 10f;
        for (var frame = 0; frame < 10; frame++)
        {
            run.Frame(GameTime.LongestFrame, draw);
        }

        Assert.Equal(4f, down?.Distance ?? 0f, tolerance: 1e-3f);
        Assert.Equal(149f, along?.Distance ?? 0f, tolerance: 1e-3f);
        Assert.Equal(3f, onRail?.Distance ?? 0f, tolerance: 1e-3f);
        Assert.Null(run.Physics.RayCast(new(0f, 1f, 0f), -Vector3.Right, 200f));
        Assert.Equal(9f, run.Physics.RayCast(new(200f, 9f, 230f), -Vector3.Up, 20f)?.Distance ?? 0f, tolerance: 1e-3f);
        Assert.Equal(0.5f, ball.Transform.Position.Y, tolerance: 0.02f);
        Assert.Equal(isDrawn ? 11 : 0, drawings);
    }

    /// <summary>A flat floor of many triangles, centred on the origin, at the height of zero.</summary>
    static CollisionMesh Ground()
    {
        var corners = new List<Vector3>();
        for (var x = 0; x < Squares; x++)
        {
            for (var z = 0; z < Squares; z++)
            {
                var low = new Vector3((x - Squares / 2) * Square, 0f, (z - Squares / 2) * Square);
                var (across, along) = (new Vector3(Square, 0f, 0f), new Vector3(0f, 0f, Square));
                corners.AddRange([low, low + along, low + across, low + across, low + along, low + across + along]);
            }
        }

        return new([.. corners]);
    }
}
