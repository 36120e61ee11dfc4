/*
 * Pauses the game by setting the time scale and volume to nought, and puts back the saved values
 * on leaving. The toggle, direct calls and the destruction of the component all go through the
 * paused flag, so each pause is undone once. Accepts lets a click through where the picture is
 * nearly clear.
 */
namespace Wexlund.Game.Driving;

/// <summary>A toggle that stops time and sound and shows a menu. Clicks pass through the clear parts of its picture.</summary>
public sealed class MenuPause : Component, IPointerFilter
{
    const float SolidAlpha = 0.1f;

    float timeScaleRef = 1f;
    float volumeRef = 1f;
    bool paused;

    public required Toggle menuToggle { get; init; }
    public required Image image { get; init; }
    public required Popup Menu { get; init; }

    Picture? ReadablePicture => (image.Sprite as TextureSprite)?.Texture as Picture;

    public void OnMenuStatusChange()
    {
        if (menuToggle.IsOn)
        {
            MenuOn();
        }
        else
        {
            MenuOff();
        }
    }

    public void MenuOn()
    {
        // A second pause would save the noughts as the values to return to.
        if (!paused)
        {
            (timeScaleRef, volumeRef) = (Time.Scale, Run.Audio.Volume);
            (Time.Scale, Run.Audio.Volume) = (0f, 0f);
            // paused is set before the toggle, so if the toggle reports its change, MenuOn finds
            // nothing left to do.
            menuToggle.IsOn = paused = true;
            Menu.Open();
        }
    }

    public void MenuOff()
    {
        if (paused)
        {
            Unpause();
            Menu.Close();
        }
    }

    public bool Accepts(Vector2 localPoint)
    {
        var area = image.Rect.Area;
        // The negative height turns the vertical axis over: the centre maps to (0.5, 0.5), and
        // half the width and height beyond it to (1, 0).
        var fromCentre = (localPoint - area.Centre) / new Vector2(area.Width, -area.Height);
        // Without a readable picture the whole area takes clicks.
        return ReadablePicture is not { } picture || picture.AlphaAt(fromCentre + new Vector2(0.5f)) > SolidAlpha;
    }

    protected override void OnStart()
    {
        if (ReadablePicture is null)
        {
            Log.Error("This script need an Image with a readbale Texture2D to work.");
        }
    }

    // Leaving the scene from the menu must not leave the game silent.
    protected override void OnDestroy()
    {
        if (paused)
        {
            Unpause();
        }
    }

    void Unpause()
    {
        (Time.Scale, Run.Audio.Volume) = (timeScaleRef, volumeRef);
        menuToggle.IsOn = paused = false;
    }
}
