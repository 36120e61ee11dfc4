namespace Wexlund.Game.Core;

/// <summary>
/// The loading screen. It shows a tip until the scene that it loads is ready, and covers that scene's first frames.
/// </summary>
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

    /// <remarks>
    /// The new scene's first two frames send its art to the graphics card and draw the pause's first still, each for
    /// as long as several frames of a drive, so the screen stays over both, and goes at the end of the second. A run
    /// on a stepped clock has no card to wait for, and the screen goes at the end of the scene's first frame.
    /// </remarks>
    IEnumerable<Wait> Load()
    {
        var load = Run.Scenes.Load(sceneNameToLoad);
        Run.Scenes.KeepAcrossScenes(Owner);
        while (!load.IsDone && !IsCalledOff(load))
        {
            ShowProgress(load.Progress);
            yield return Wait.NextFrame;
        }

        if (load.IsDone)
        {
            FillBar();
            Log.Info("Cảnh đã được kích hoạt.");
            if (Run.Options.LoadsInBackground)
            {
                yield return Wait.NextFrame;
            }
        }

        Owner.Destroy();
    }

    /// <summary>Whether another scene has taken the loading screen's place before the one that it loads.</summary>
    bool IsCalledOff(SceneLoad load) => !load.IsDone && !Run.Scenes.IsLoaded(SceneNames.Loader);

    // Work ends in a few large steps, so the bar also creeps on between them.
    void ShowProgress(float progress)
    {
        if (progress >= SceneLoad.Prepared)
        {
            FillBar();
            return;
        }

        var creep = (SceneLoad.Prepared - progressBar.Fill) * Time.RealDelta;
        progressBar.Fill = MathF.Max(progress, progressBar.Fill + creep);
        Log.Info(FormattableString.Invariant($"Tiến trình tải: {progress}"));
    }

    // A scene can be prepared and built between two frames, so the bar may fill only as the scene is switched on.
    void FillBar()
    {
        if (progressBar.Fill < 1f)
        {
            Log.Info("Cảnh đã sẵn sàng. Đang chờ kích hoạt...");
            progressBar.Fill = 1f;
        }
    }
}
