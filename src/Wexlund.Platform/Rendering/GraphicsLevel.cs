/*
 * Ranks graphics levels in ascending order, so comparisons work and default is Low.
 */
namespace Wexlund.Platform.Rendering;

public enum GraphicsLevel
{
    Low,
    Medium,
    High,
}
