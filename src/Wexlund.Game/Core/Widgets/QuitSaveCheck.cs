namespace Wexlund.Game.Core;

/// <summary>
/// Saves as the quit prompt opens, and tells the player whether their progress is kept. While it is not, it offers
/// to try again.
/// </summary>
public sealed class QuitSaveCheck : Component
{
    public const string SavedText = "Your cars and your cash are saved.";
    public const string UnsavedText = "Your last changes could not be saved. If you leave now, they are lost.";

    public required Label Message { get; init; }
    public required SceneObject TryAgainButton { get; init; }

    public void Check()
    {
        var isSaved = Run.Store.Flush();
        Message.Text = isSaved ? SavedText : UnsavedText;
        TryAgainButton.SetActive(!isSaved);
    }

    protected override void OnEnable() => Check();
}
