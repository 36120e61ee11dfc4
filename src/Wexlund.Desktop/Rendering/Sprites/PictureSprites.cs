/*
 * Draws the running world pictures as textured quads, farthest first. SortFarthestFirst fills a
 * list of indices, since the span of pictures itself is read-only, and Add follows that list,
 * skipping pictures without a texture, on an unseen layer or outside the frustum.
 */
namespace Wexlund.Desktop.Rendering;

static class PictureSprites
{
    public static void Add(SpriteBatch sprites, in View view)
    {
        var frustum = new Frustum(view.ViewProjection);
        var pictures = WorldPicture.Running;
        Span<int> order = stackalloc int[pictures.Length];
        SortFarthestFirst(pictures, view.Camera.Transform, order);
        foreach (var index in order)
        {
            var picture = pictures[index];
            if (picture.Texture is not { } texture || !view.Camera.Sees(picture.Owner.Layer))
            {
                continue;
            }

            var placement = picture.Transform.WorldMatrix;
            // The width follows the texture's shape: a height of 2 with a texture of 400 by 100
            // gives half a width of 4.
            var right = placement.X.AsVector3() * (picture.Height / 2f * texture.Width / texture.Height);
            var up = placement.Y.AsVector3() * (picture.Height / 2f);
            if (picture.FacesCamera)
            {
                (right, up) = (view.Camera.Transform.Right * right.Length(), view.Camera.Transform.Up * up.Length());
            }

            // The half diagonal reaches the corners, so a picture is kept while one of them may
            // still show.
            if (frustum.Touches(placement.Translation, (right + up).Length()))
            {
                var color = SpriteLook.Blended(picture.Color, picture.Glows) * view.ClarityAt(placement.Translation);
                sprites.Add(placement.Translation, right, up, new(SpriteShape.Flake, color, Texture: texture));
            }
        }
    }

    // Pictures write no depth, so the words on a sign must be drawn after its plate.
    static void SortFarthestFirst(ReadOnlySpan<WorldPicture> pictures, Transform eye, Span<int> order)
    {
        // Depths of 5 and 20 become -5 and -20, so the ascending sort puts the farther first. The
        // eye's position is left out, as it would shift all of them equally. Pictures at equal
        // depth come in no fixed order.
        Span<float> nearness = stackalloc float[pictures.Length];
        for (var index = 0; index < pictures.Length; index++)
        {
            (order[index], nearness[index]) = (index, -Vector3.Dot(pictures[index].Transform.Position, eye.Forward));
        }

        nearness.Sort(order);
    }
}
