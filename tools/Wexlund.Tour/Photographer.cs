using Wexlund.Desktop.Windowing;

namespace Wexlund.Tour;

/// <summary>Draws single frames of a playtest through the real window, and saves them in a chapter's folder.</summary>
sealed class Photographer(GameWindow window, string folder)
{
    public int PicturesTaken { get; private set; }

    /// <summary>Plays one more frame and saves it, at the size of the playtest's screen.</summary>
    public void Take(Playtest game, string name, GraphicsLevel level = GraphicsLevel.High)
    {
        var screen = game.Run.Screen;
        screen.GraphicsLevel = level;
        window.Resize(screen.Width, screen.Height);
        Directory.CreateDirectory(folder);
        screen.Capture(Path.Combine(folder, name + ".png"));
        game.Frame(window.Draw);
        PicturesTaken++;
    }
}
