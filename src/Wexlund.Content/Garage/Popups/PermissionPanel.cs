/*
 * Builds the full-screen panel that asks for permission to read files, with a refusal text, a word
 * of thanks and a fader to black. The panel starts hidden, and its button control receives each
 * part as an object it can switch. A separate check on the garage's object holds the panel.
 */
using Wexlund.Art.Kit;
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Garage;

/// <summary>What stands in the garage's place while the game may not read its own files.</summary>
static class PermissionPanel
{
    public static Widget Build(MainGarageManager garage)
    {
        // The ALLOW handler captures this variable, which is filled in once the panel exists.
        AskPermissionButton button = null!;
        var window = Modal(
            "PERMISSION REQUIRED",
            onClose: null,
            Body("Wexlund needs to read its own files on this device.").As(out var ask),
            Body("Permission was refused. The game cannot start without it.")
                .Tinted(Palette.Danger)
                .Inactive()
                .As(out var denied),
            Row(MainButton("ALLOW", () => button.AskPermission()))
        );
        // The window is switched on by itself, so that only the panel around it has to be shown or
        // hidden.
        window.Owner.SetActive(true);
        var panel = Layer(
                "Permission",
                Ground(),
                window,
                Title("THANK YOU").Inactive().As(out var thanks),
                GaragePopups.Fader("Restart fader", from: 0f, to: 1f).As(out var fader)
            )
            .Inactive();
        button = panel.Owner.Add(
            new AskPermissionButton
            {
                permissionRequiredWindowParent = window.Owner,
                permissionAskParent = ask.Owner,
                permissionDeniedParent = denied.Owner,
                thanksForPermissionParent = thanks.Owner,
                restartSceneFirstFader = fader.Owner,
            }
        );
        // The check is not put on the panel, because that starts inactive.
        garage.Owner.Add(new CheckPermission { mgm = garage, PermissionRequiredParent = panel.Owner });
        return panel;
    }
}
