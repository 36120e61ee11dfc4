namespace Wexlund.Content.Core;

/// <summary>Which canvas lies in front of which. A scene's own canvases count up from <see cref="Scene"/>.</summary>
static class CanvasOrders
{
    public const int Scene = 0;
    public const int Banner = 900;
    public const int Services = 1000;
    public const int Notices = 2000;
    public const int Advertisement = 3000;
}
