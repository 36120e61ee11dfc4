/*
 * Forwards each call to a service or static check and keeps no state of its own; instance finds
 * the component through the run's registry, where OnCreate puts it.
 */
namespace Wexlund.Game.Services;

/// <summary>Small errands that a scene's buttons can be bound to.</summary>
public sealed class AdmobManager : Component
{
    public static AdmobManager instance => Run.Current.Registry.Get<AdmobManager>();

    public bool CheckInternet() => NetworkCheck.IsConnectedToInternet();

    public void LogEventFirebase(string name) => OutsideServices.Current.Analytics.LogEvent(name);

    public void ShowToast(string text) => Run.Options.Notices.Post(text);

    protected override void OnCreate() => Run.Registry.Set(this);
}
