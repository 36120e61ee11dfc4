/*
 * Puts the player's data managers and the services that every scene needs on one root object.
 * Build creates them in order and wires each one to the components it depends on, then adds extras
 * that hang on the run's options and the setup. AddNoticeBoard gives the same root its own canvas
 * for messages.
 */
using Wexlund.Art.Kit;
using Wexlund.Art.Sounds;
using Wexlund.Content.Progression;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Core;

/// <summary>The object that outlives every scene, with the player's data.</summary>
static class BootRoot
{
    public static void Build(SceneObject scene, GameSetup setup)
    {
        var root = scene.AddChild("DataGameManager");
        // The inner Add calls run first, so the three managers are already on the root when the
        // DataGameManager that refers to them is added.
        root.Add(
            new DataGameManager
            {
                dataCarManager = root.Add(new DataCarManager { listDataCarObj = StockCars.Catalogue() }),
                dataDailyQuest = root.Add(QuestPool.Holder()),
                rimsManager = root.Add(PartCatalogue.Holder()),
            }
        );
        root.Add(Characters.Holder());
        root.Add(new TryNoAdsPeriod());
        root.Add(
            new ClickSound { Source = root.Add(new AudioSource { Clip = UiSounds.Click, Bus = AudioBus.Interface }) }
        );
        AddNoticeBoard(root);
        if (root.Run.Options.IsDeveloperMode)
        {
            root.Add(new TakeScreenshot());
        }

        // Without a start scene no shortcut is added at all.
        if (setup.StartScene is { } sceneName)
        {
            root.Add(new StartSceneShortcut { SceneName = sceneName });
        }
    }

    static void AddNoticeBoard(SceneObject root)
    {
        // The text starts empty. The label is fetched out of the toast so that the board can hold
        // both the box and its message.
        var toast = Toast("", "triangle-exclamation", Palette.Danger).Having(out Label message);
        message.Style = TypeStyles.Body;
        root.AddCanvas("Notices", CanvasOrders.Notices, toast);
        root.Add(new NoticeBoard { Toast = toast, Message = message });
    }
}
