/*
 * Queues flat strips and patches just above the ground, and tells the view's uniforms of a glow
 * under a car. Add runs while see-through things are drawn, and its order of queueing is the order
 * of layering. FindUnderGlow runs earlier, in ViewPainter.Prepare, so that the uniforms hold the
 * glow before anything is drawn with them. Both pass projectors through IsNear.
 */
namespace Wexlund.Desktop.Rendering;

/// <summary>What lies on the ground: tyre marks, then projected glows, then the shadows within them.</summary>
static class GroundSprites
{
    /// <summary>
    /// Patches fade between 84 and 120 units from the eye, so that reaching this limit does not
    /// make them vanish at a stroke.
    /// </summary>
    const float FarthestPatch = 120f;
    const float DarkestShadow = 0.95f;

    /// <summary>
    /// Out of doors a patch must clear the road's markings. In a studio that would show on the tyres.
    /// </summary>
    const float RoadLift = 0.022f;

    /// <summary>
    /// Still above zero, so that the patch does not lie in the floor's own plane and flicker
    /// against it.
    /// </summary>
    const float FloorLift = 0.004f;

    /// <summary>The share of a ribbon, at its old end, over which it fades away.</summary>
    const float FadingShare = 0.15f;

    public static void Add(SpriteBatch sprites, in View view)
    {
        var frustum = new Frustum(view.ViewProjection);
        foreach (var ribbon in Ribbon.Running)
        {
            if (view.Camera.Sees(ribbon.Owner.Layer))
            {
                AddRibbon(sprites, ribbon, view);
            }
        }

        // Two walks over the projectors put every glow before the first shadow, whatever order the
        // projectors run in.
        foreach (var glows in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var projector in Projector.Running)
            {
                // The radius includes the reach because the patch lies on the ground below, not at
                // the projector that is tested.
                if (
                    projector.Glows == glows
                    && IsNear(projector, view)
                    && frustum.Touches(projector.Transform.Position, projector.OrthographicSize + projector.Reach)
                )
                {
                    AddPatch(sprites, projector, view);
                }
            }
        }
    }

    /// <summary>In a studio, the glow under a car also lights its sills and wheels.</summary>
    public static void FindUnderGlow(in View view, ref ViewUniforms uniforms)
    {
        // The loop does not stop at a match, so the last one wins; without a match the uniforms
        // keep what they had.
        foreach (var projector in Projector.Running)
        {
            if (view.IsStudio && projector.Glows && IsNear(projector, view))
            {
                uniforms.UnderGlowPosition = projector.Transform.Position;
                uniforms.UnderGlowColor = projector.Material.Color.ToLinear() * projector.Material.Intensity;
            }
        }
    }

    static bool IsNear(Projector projector, in View view) =>
        view.Camera.Sees(projector.Owner.Layer)
        && Vector3.Distance(projector.Transform.Position, view.Eye) < FarthestPatch;

    static void AddPatch(SpriteBatch sprites, Projector projector, in View view)
    {
        if (projector.FindGround(view.Atmosphere) is not { } ground)
        {
            return;
        }

        var material = projector.Material;
        var half = new Vector2(projector.AspectRatio, 1f) * projector.OrthographicSize;
        // This axis lies in the ground's plane, and the second is built from it and the normal, so
        // the patch follows a slope.
        var right = Vector3.Cross(ground.Normal, projector.Transform.Forward).Normalized;
        // The edges run from high to low, so strength falls as the projector rises: with a reach
        // of 2 it is full up to a height of 0.5, half at 1.25 and gone at 2.
        var strength =
            material.Alpha
            * float.SmoothStep(
                projector.Reach,
                projector.Reach * 0.25f,
                projector.Transform.Position.Y - ground.Point.Y
            )
            * float.SmoothStep(FarthestPatch, FarthestPatch * 0.7f, Vector3.Distance(ground.Point, view.Eye));
        // A glow has no alpha, so it adds light without covering the ground; a shadow has nothing
        // but alpha, so it darkens without adding colour.
        var look = projector.Glows
            ? new SpriteLook(
                SpriteShape.Glow,
                (material.Color.Channels with { W = 0f }) * strength * material.Intensity,
                half
            )
            : new SpriteLook(SpriteShape.Shadow, Vector4.UnitW * strength * DarkestShadow, half);
        sprites.Add(
            ground.Point + ground.Normal * (view.IsStudio ? FloorLift : RoadLift),
            right * half.X,
            Vector3.Cross(right, ground.Normal) * half.Y,
            look
        );
    }

    static void AddRibbon(SpriteBatch sprites, Ribbon ribbon, in View view)
    {
        // Each strip joins a point to the one before it, hence the start at 1; a point that is not
        // joined leaves a gap between two marks.
        for (var index = 1; index < ribbon.Count; index++)
        {
            if (ribbon[index].IsJoined)
            {
                sprites.AddStrip(EdgeOf(ribbon, index - 1, view), EdgeOf(ribbon, index, view));
            }
        }
    }

    static (Vector3, Vector3, SpriteLook) EdgeOf(Ribbon ribbon, int index, in View view)
    {
        var point = ribbon[index];
        // Only a ribbon that is nearly full fades. With a capacity of 100 and 100 points, index 0
        // gives 0 and index 15 gives 1; with 40 points even index 0 gives 60 / 15, clamped to 1.
        var freshness = float.Clamp01((ribbon.Capacity - ribbon.Count + index) / (ribbon.Capacity * FadingShare));
        var color = point.Color.Premultiplied * view.Daylight * (freshness * view.ClarityAt(point.Left));
        return (point.Left, point.Right, new(SpriteShape.Tread, color));
    }
}
