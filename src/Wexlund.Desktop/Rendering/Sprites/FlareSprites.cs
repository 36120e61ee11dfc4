/*
 * Turns running lens flares into halo sprites that face the camera, queued in the batch that
 * ViewPainter flushes once pictures and particles are in it. Add drops flares that are dark or on
 * a layer the camera does not see, then sends those of the sun to AddGlare and the others to
 * AddHalo. Both scale the brightness by where the eye is and end in AddFacing.
 */
namespace Wexlund.Desktop.Rendering;

static class FlareSprites
{
    /// <summary>
    /// A halo is drawn up to this far in front of its lamp, so that what holds the lamp does not cut it.
    /// </summary>
    const float LongestPull = 1f;

    /// <summary>The radius of the sun's glare, as a share of its distance.</summary>
    const float GlareRadius = 0.45f;

    /// <summary>
    /// Scales the sun's glare alone; halos of lamps go without it.
    /// </summary>
    const float GlareStrength = 0.6f;

    public static void Add(SpriteBatch sprites, in View view)
    {
        var frustum = new Frustum(view.ViewProjection);
        var lampsOn = view.Atmosphere.LampsOn;
        foreach (var flare in LensFlare.Running)
        {
            // A flare for the night follows LampsOn, so at 0 it is skipped below.
            var brightness = flare.Brightness * (flare.OnlyAtNight ? lampsOn : 1f);
            if (brightness <= 0f || !view.Camera.Sees(flare.Owner.Layer))
            {
                continue;
            }

            if (flare.IsOfSun)
            {
                AddGlare(sprites, flare, brightness, view);
            }
            else if (frustum.Touches(flare.Transform.Position, flare.Size.X))
            {
                AddHalo(sprites, flare, brightness, view);
            }
        }
    }

    static void AddHalo(SpriteBatch sprites, LensFlare flare, float brightness, in View view)
    {
        // The halo fades out as the eye comes from 2 units to 0.5, and a directional one also as
        // the eye leaves its forward side.
        var position = flare.Transform.Position;
        var distance = Vector3.Distance(view.Eye, position);
        var toEye = (view.Eye - position).Normalized;
        brightness *= view.ClarityAt(position) * float.SmoothStep(0.5f, 2f, distance);
        if (flare.IsDirectional)
        {
            brightness *= float.SmoothStep(0.05f, 0.7f, Vector3.Dot(flare.Transform.Forward, toEye));
        }

        if (brightness > 0f)
        {
            // A halo 2 wide would be pulled 1.2, which the cap makes 1; from 2 units away it is
            // pulled 0.6, so it stays short of the eye.
            var pull = MathF.Min(MathF.Min(flare.Size.X * 0.6f, LongestPull), distance * 0.3f);
            AddFacing(sprites, position + toEye * pull, flare.Size / 2f, flare.Color, brightness, view);
        }
    }

    static void AddGlare(SpriteBatch sprites, LensFlare flare, float brightness, in View view)
    {
        var toSun = view.Atmosphere.ToSun;
        // Staying within the far clip keeps the glare from being cut off, and as its radius scales
        // with this distance, it looks equally large at any far clip.
        var distance = view.Camera.FarClip * 0.9f;
        var strength =
            brightness
            * GlareStrength
            * float.SmoothStep(0.4f, 0.9f, Vector3.Dot(toSun, view.Camera.Transform.Forward));
        if (strength > 0f && !view.IsStudio)
        {
            AddFacing(sprites, view.Eye + toSun * distance, new(distance * GlareRadius), flare.Color, strength, view);
        }
    }

    static void AddFacing(
        SpriteBatch sprites,
        Vector3 centre,
        Vector2 half,
        Color color,
        float brightness,
        in View view
    )
    {
        var camera = view.Camera.Transform;
        var look = new SpriteLook(SpriteShape.Halo, SpriteLook.Blended(color, glows: true) * brightness);
        sprites.Add(centre, camera.Right * half.X, camera.Up * half.Y, look);
    }
}
