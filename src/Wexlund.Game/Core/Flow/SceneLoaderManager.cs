namespace Wexlund.Game.Core;

/// <summary>The loading screen. It shows a tip, and is replaced by the scene that it loads as soon as that is ready.</summary>
public sealed class SceneLoaderManager : Component
{
    static readonly RunLocal<string> Destination = new(() => SceneNames.Garage);

    public static string sceneNameToLoad
    {
        get => Destination.Value;
        set => Destination.Value = value;
    }

    public required IReadOnlyList<string> texts { get; init; }
    public required Label trickText { get; init; }
    public required Image progressBar { get; init; }

    /// <summary>Changes to a scene by way of the loading screen. The time scale is the caller's to set.</summary>
    public static void GoTo(string sceneName)
    {
        sceneNameToLoad = sceneName;
        Run.Current.Scenes.Load(SceneNames.Loader);
    }

    protected override void OnStart()
    {
        ChooseText();
        StartSequence(Load());
    }

    void ChooseText() => trickText.Text = Random.Pick(texts);

    IEnumerable<Wait> Load()
    {
        var load = Run.Scenes.Load(sceneNameToLoad);
        while (load.Progress < SceneLoad.Prepared)
        {
            ShowProgress(load.Progress);
            yield return Wait.NextFrame;
        }

        progressBar.Fill = 1f;
        Log.Info("Cảnh đã sẵn sàng. Đang chờ kích hoạt...");
        yield return Wait.Seconds(1f);
        yield return Wait.Until(() => load.IsDone);
        Log.Info("Cảnh đã được kích hoạt.");
    }

    // Work ends in a few large steps, so the bar also creeps on between them.
    void ShowProgress(float progress)
    {
        var creep = (SceneLoad.Prepared - progressBar.Fill) * Time.RealDelta;
        progressBar.Fill = MathF.Max(progress, progressBar.Fill + creep);
        Log.Info(FormattableString.Invariant($"Tiến trình tải: {progress}"));
    }
}
