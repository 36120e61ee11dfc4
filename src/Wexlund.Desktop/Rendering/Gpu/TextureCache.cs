using Raylib_cs;
using Image = Raylib_cs.Image;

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

    static unsafe Texture2D Upload(Picture picture)
    {
        var levels = Math.Min(picture.Levels, MipChain.LevelsOf(picture.Width, picture.Height));
        fixed (byte* pixels = MipChain.Of(picture.Pixels, picture.Width, picture.Height, levels))
        {
            var texture = Raylib.LoadTextureFromImage(
                new Image
                {
                    Data = pixels,
                    Width = picture.Width,
                    Height = picture.Height,
                    Mipmaps = levels,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, picture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
            StopAt(texture, levels);
            return texture;
        }
    }

    /// <summary>Keeps the card from looking for sizes that it was not given, without which it would show none.</summary>
    static unsafe void StopAt(Texture2D texture, int levels)
    {
        Rlgl.EnableTexture(texture.Id);
        OpenGl.TexParameteri(OpenGl.Texture2D, OpenGl.TextureMaxLevel, (uint)levels - 1);
        Rlgl.DisableTexture();
    }
}
