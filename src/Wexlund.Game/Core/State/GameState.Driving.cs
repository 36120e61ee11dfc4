/*
 * Reaches the running drive's camera, and fills its tank before saving, so the save sees Full.
 */
using Wexlund.Game.Driving;

namespace Wexlund.Game.Core;

public sealed partial class GameState
{
    /// <summary>The driving scene's main camera.</summary>
    public Camera mainGamePlayCam => vehicle_camera.cam;

    public void FillGas()
    {
        GamePlayManager.Instance.gas = Full;
        scp.SaveGasCar();
    }
}
