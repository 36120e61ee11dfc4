using Wexlund.Art.Kit;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content;

/// <summary>
/// A window's only scene, for what the player must read when the game cannot go on: a start that failed, or a quit
/// that lost the last changes. Whoever started the game from a desktop sees no console.
/// </summary>
public static class MessageScene
{
    /// <summary>Loads the scene, which asks the run to quit once the message has been closed.</summary>
    public static void Install(Run run, string title, string message)
    {
        run.Scenes.Define(new("Message", root => Build(root, title, message)));
        run.Scenes.Load(0);
    }

    static void Build(SceneObject root, string title, string message)
    {
        var run = root.Run;
        var modal = Modal(title, Close, Body(message), Row(MainButton("CLOSE", Close).Keyed(Key.Escape)));
        root.AddCanvas("Message", order: 0, Layer("Backdrop", Cover(Palette.Ink)), modal.Set(popup => popup.Open()));

        void Close() => run.IsQuitRequested = true;
    }
}
