using Raylib_cs;

namespace Wexlund.Desktop.Rendering;

/// <summary>
/// The graphics card's copies of pictures, for the world and the canvas alike. All are premultiplied, with their top
/// row at v = 0.
/// </summary>
public sealed class TextureCache : IDisposable
{
    static readonly Picture Blank = new("blank", 1, 1, () => new byte[4]);

    readonly ArtOnCard<Picture, Texture2D> pictures = new(Upload, Raylib.UnloadTexture);

    // Each scene makes pictures of its own, and going back and forth would otherwise pile them up on the card.
    readonly GpuCache<CameraPicture, PictureTarget> cameraPictures = new(
        picture => new(picture),
        target => target.Dispose(),
        isOrphaned: target => target.IsOrphaned
    );

    /// <summary>
    /// Ask anew in every frame: a camera's picture that nobody has asked for in a while is freed, and so is a picture
    /// that is gone.
    /// </summary>
    public Texture2D Get(Texture texture) =>
        texture is Picture picture
            ? pictures.Get(picture)
            : TargetOf((CameraPicture)texture).Show()?.Texture ?? pictures.Get(Blank);

    /// <returns>Whether the card already has a picture.</returns>
    public bool Has(Picture picture) => pictures.Has(picture);

    /// <summary>Frees what has not been used for a while. Called once a drawn frame.</summary>
    public void EndFrame()
    {
        pictures.EndFrame();
        cameraPictures.EndFrame();
    }

    public void Dispose()
    {
        pictures.Dispose();
        cameraPictures.Dispose();
    }

    internal PictureTarget TargetOf(CameraPicture picture) => cameraPictures.Get(picture);

    // The card takes the picture from its own pixels, and then each smaller size below it.
    static unsafe Texture2D Upload(Picture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var levels = Math.Min(picture.Levels, MipChain.LevelsOf(width, height));
        var pixels = picture.Pixels;
        var below = MipChain.Below(pixels, width, height, levels);
        var texture = new Texture2D
        {
            Width = width,
            Height = height,
            Mipmaps = levels,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        fixed (byte* top = pixels)
        {
            texture.Id = Rlgl.LoadTexture(top, width, height, texture.Format, 1);
        }

        SendBelow(texture, below);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, picture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        StopAt(texture, levels);
        return texture;
    }

    static unsafe void SendBelow(Texture2D texture, byte[] below)
    {
        Rlgl.EnableTexture(texture.Id);
        fixed (byte* halves = below)
        {
            var (width, height, start) = (texture.Width, texture.Height, 0);
            for (var level = 1; level < texture.Mipmaps; level++)
            {
                (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
                OpenGl.TexImage2D(
                    OpenGl.Texture2D,
                    level,
                    (int)OpenGl.Rgba8,
                    width,
                    height,
                    0,
                    OpenGl.Rgba,
                    OpenGl.UnsignedByte,
                    halves + start
                );
                start += width * height * 4;
            }
        }

        Rlgl.DisableTexture();
    }

    /// <summary>Keeps the card from looking for sizes that it was not given, without which it would show none.</summary>
    static unsafe void StopAt(Texture2D texture, int levels)
    {
        Rlgl.EnableTexture(texture.Id);
        OpenGl.TexParameteri(OpenGl.Texture2D, OpenGl.TextureMaxLevel, (uint)levels - 1);
        Rlgl.DisableTexture();
    }
}
