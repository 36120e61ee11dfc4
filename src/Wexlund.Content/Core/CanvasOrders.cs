namespace Wexlund.Content.Core;

/// <summary>Which canvas lies in front of which. A scene's own canvases count up from <see cref="Scene"/>.</summary>
static class CanvasOrders
{
    public const int Scene = 0;

    /// <summary>In front of every scene's own canvases, so that the loading screen can cover a new scene's first frames.</summary>
    public const int Loading = 800;

    public const int Banner = 900;
    public const int Services = 1000;
    public const int Notices = 2000;
    public const int Advertisement = 3000;
}
