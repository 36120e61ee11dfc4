namespace Wexlund.Platform.Rendering;

/// <summary>Looks along its object's forward axis, and draws what it sees to the window or to a picture.</summary>
public sealed class Camera : Staged<Camera>
{
    public const int AllLayers = ~0;

    /// <summary>The one that fills the window: of those that draw there and are no overlay, the deepest.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Running)
            {
                var fillsWindow = camera is { Target: null, IsOverlay: false };
                main = fillsWindow && (main is null || camera.Depth >= main.Depth) ? camera : main;
            }

            return main;
        }
    }

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 400f;
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>A camera of greater depth covers one of less.</summary>
    public int Depth { get; set; }

    /// <summary>Whether it draws over the main camera's view, with no background of its own.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>A bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>Shown in place of the sky. In a picture it may be clear.</summary>
    public Color? Background { get; set; }

    /// <summary>Its own light, in place of the scene's with its lamps.</summary>
    public Atmosphere? Atmosphere { get; set; }

    public bool ShowsShadows { get; set; } = true;

    /// <summary>Whether the jagged edges of what it sees are smoothed. A flat chart that fills the view has none.</summary>
    public bool SmoothsEdges { get; set; } = true;

    /// <summary>The picture that it draws to in place of the window.</summary>
    public CameraPicture? Target { get; set; }

    /// <summary>
    /// Real seconds between drawings of its picture. Infinity draws it once, and again on <see cref="Redraw"/>.
    /// </summary>
    public float RedrawSeconds { get; set; }

    /// <summary>
    /// Whether its picture waits to be drawn until something shows it, as a thumbnail on a screen that may never be
    /// opened does: then it holds up no scene's first frame. A run that does not load in the background, such as one
    /// that draws only the frames that it photographs, draws it at once.
    /// </summary>
    public bool WaitsToBeShown { get; set; }

    /// <summary>
    /// Counts the calls of <see cref="Redraw"/>, by which the renderer can tell that a picture is stale.
    /// </summary>
    public int Revision { get; private set; }

    public Vector2 PixelSize => Target is null ? Run.Screen.Size : new(Target.Width, Target.Height);
    public float AspectRatio => PixelSize.X / MathF.Max(PixelSize.Y, 1f);

    /// <summary>Takes the world to the camera's space. The object's scale plays no part.</summary>
    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    public Matrix4x4 Projection => ProjectionBetween(NearClip, FarClip);

    public void Redraw() => Revision++;

    public bool Sees(int layer) => (LayerMask & 1 << layer) != 0;

    /// <summary>The projection with other clip planes. Depth runs from 0 at the near one to 1 at the far one.</summary>
    public Matrix4x4 ProjectionBetween(float near, float far) =>
        IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(
                2f * OrthographicSize * AspectRatio,
                2f * OrthographicSize,
                near,
                far
            )
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                float.DegreesToRadians(float.Clamp(FieldOfView, 1f, 179f)),
                AspectRatio,
                near,
                far
            );

    /// <summary>Pixels from the bottom left, and in z the metres ahead of the camera (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var clip = Vector4.Transform(seen, Projection);
        return new((clip.AsVector2() / clip.W + Vector2.One) / 2f * PixelSize, seen.Z);
    }

    /// <summary>The point of the world behind a pixel, at z metres ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var projection = Projection;
        var centred = new Vector2(point.X, point.Y) / PixelSize * 2f - Vector2.One;
        var seen = centred / new Vector2(projection.M11, projection.M22) * (IsOrthographic ? 1f : point.Z);
        return Transform.Position + Transform.Rotation * new Vector3(seen, point.Z);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Redraw();
    }
}
