/*
 * Keeps the scene names in one place, so that code which loads a scene and code which compares
 * names use the same strings.
 */
namespace Wexlund.Game.Core;

public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Garage = "MainGarage";
    public const string Loader = "SceneLoader";
    public const string Driving = "Freeroam 1";
    public const string Harbour = "FreeroamAdditive";
    public const string Villa = "Home";
    public const string Story = "Story";
    public const string DevTools = "DevTools";
    public const string Race = "RaceDemo";
}
