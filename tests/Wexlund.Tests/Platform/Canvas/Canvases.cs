namespace Wexlund.Tests;

static class Canvases
{
    /// <summary>Plays one canvas of widgets, with nothing around it.</summary>
    public static Playtest Show(Func<Widget[]> build, int width = 1280, int height = 720)
    {
        var game = Playtest.OfScene(root => root.AddCanvas("Canvas", 0, build()), new() { Window = (width, height) });
        game.Frame();
        return game;
    }

    public static T Named<T>(this Playtest game, string name)
        where T : Widget => game.FindAll<T>().First(widget => widget.Owner.Name == name);

    /// <summary>Where a named widget lies on the canvas, to a whole unit.</summary>
    public static (float Left, float Bottom, float Width, float Height) BoundsOf(this Playtest game, string name)
    {
        var rect = game.Named<Widget>(name).Rect;
        var (corner, size) = (Vector2.Round(rect.ToCanvas(rect.Area.Min)), Vector2.Round(rect.Size));
        return (corner.X, corner.Y, size.X, size.Y);
    }
}
