namespace Wexlund.Platform.Canvas;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>What decides a rectangle's width, or its height.</summary>
public enum Sizing
{
    /// <summary>Its anchors and its size delta.</summary>
    Fixed,

    /// <summary>Its content: a label's text, or the children of a layout.</summary>
    Hug,

    /// <summary>Its parent: all of it, or along a row or column an equal share of what is spare.</summary>
    Fill,
}

static class Axes
{
    extension(Vector2 vector)
    {
        public float Along(Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

        public Vector2 With(Axis axis, float value) =>
            axis == Axis.Horizontal ? new(value, vector.Y) : new(vector.X, value);
    }
}
