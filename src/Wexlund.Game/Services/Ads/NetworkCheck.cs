/*
 * Answers from the device's online flag; it sends no request itself.
 */
namespace Wexlund.Game.Services;

public static class NetworkCheck
{
    public static bool IsConnectedToInternet() => OutsideServices.Current.Device.IsOnline;
}
