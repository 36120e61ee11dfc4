namespace Wexlund.Game.Driving;

/// <summary>A mission's cursor on a map screen. Its picture and its bars of heat are the screen's to show.</summary>
public sealed class CursorProperties : Component
{
    public required EventProperties eventProperties { get; init; }
    public required string cursorEventName { get; init; }
    public Texture? cursorIcon { get; init; }
    public IReadOnlyList<SceneObject> heatBars { get; init; } = [];
    public SceneObject? fullHeatGlow { get; init; }
}

/// <summary>The panel that all cursors of a map share. Its first child has the tweens that open it.</summary>
public sealed record ChallengeInfo(SceneObject Parent, Label BetLabel, Label NameLabel);

/// <summary>The button under a cursor, which brings the panel there with the mission's name and prize.</summary>
public sealed class ChallengeMapInfoButton : Component
{
    const float OpeningScale = 0.1f;

    public required ChallengeInfo Info { get; init; }

    public void OnClick()
    {
        var cursor = Owner.Parent!.Get<CursorProperties>();
        var frame = Info.Parent.At(cursor.Transform.LocalPosition).Children[0].Scaled(OpeningScale);
        Info.Parent.SetActive(true);
        TheManager.AlphaTweener(frame);
        TheManager.ScaleTweener(frame);
        Info.BetLabel.SetNumber(cursor.eventProperties.winCash);
        Info.NameLabel.Text = cursor.cursorEventName;
    }
}
