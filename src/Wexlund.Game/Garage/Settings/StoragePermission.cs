/*
 * Checks at start whether the game's assets can be read, and walks the player through granting the
 * storage permission if not. CheckPermission looks up a probe template and, when it is missing,
 * shows the permission object in place of the main buttons and the upper bar. AskPermissionButton
 * sends the request, and Answered leads either to the thanks and a reload of the garage or to the
 * denied panel.
 */
namespace Wexlund.Game.Garage;

/// <summary>Blocks the garage while the game's assets cannot be read.</summary>
public sealed class CheckPermission : Component
{
    public const string ProbePath = "Misc/TestObject";

    public required MainGarageManager mgm { get; init; }
    public required SceneObject PermissionRequiredParent { get; init; }

    protected override void OnStart()
    {
        // The sign is the missing template, not the state of the permission, so moving or renaming
        // the probe asset would block the garage as well.
        if (Run.Resources.Find<Template>(ProbePath) is null)
        {
            PermissionRequiredParent.SetActive(true);
            mgm.Menus.mainButtonsParent.Owner.SetActive(false);
            mgm.Menus.upBarParent.SetActive(false);
        }
    }
}

/// <summary>Asks for the right to read the storage, and reloads the garage once it is given.</summary>
public sealed class AskPermissionButton : Component
{
    const string Permission = "android.permission.READ_EXTERNAL_STORAGE";
    const float ReloadDelay = 0.5f;

    public required SceneObject permissionRequiredWindowParent { get; init; }
    public required SceneObject permissionAskParent { get; init; }
    public required SceneObject permissionDeniedParent { get; init; }
    public required SceneObject thanksForPermissionParent { get; init; }
    public required SceneObject restartSceneFirstFader { get; init; }

    static IDevice Device => OutsideServices.Current.Device;

    public void AskPermission() => Device.RequestPermission(Permission, Answered);

    // A grant is only believed once the permission is seen to be held.
    void Answered(bool isGranted)
    {
        // An answer that says yes while the permission is not held is handled, and counted, as a
        // refusal.
        if (isGranted && CheckPermissions())
        {
            PermissionGranted();
        }
        else
        {
            PermissionDenied();
        }
    }

    static bool CheckPermissions() => Device.HasPermission(Permission);

    void PermissionGranted()
    {
        permissionRequiredWindowParent.SetActive(false);
        thanksForPermissionParent.SetActive(true);
        restartSceneFirstFader.SetActive(true);
        // The wait keeps the thanks and the fader on screen for half a second before the scene is
        // replaced.
        After(ReloadDelay, () => Run.Scenes.Load(SceneNames.Garage));
    }

    void PermissionDenied()
    {
        Saved.DeniedPermission.Value++;
        permissionAskParent.SetActive(false);
        permissionDeniedParent.SetActive(true);
    }
}
