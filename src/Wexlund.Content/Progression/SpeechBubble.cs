using Wexlund.Art.Kit;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

static class SpeechBubble
{
    const float Seconds = 0.25f;

    /// <summary>A speaker's name over a line. It starts inactive, pops up when it is switched on, and can play "Close".</summary>
    public static Widget Create(Label speaker, Label line, out Animator animator)
    {
        var bubble = Column(speaker.FontSize(24f), line.FontSize(32f).Wide())
            .Padded(new(48f, 32f))
            .On(Shapes.Modal)
            .Named("Speech")
            .Inactive();
        animator = new()
        {
            UsesRealTime = true,
            FirstState = "Open",
            ["Open"] = timeline => timeline.Add(bubble.Scaled(0f).Rect.TweenScale(1f, Seconds).Eased(Ease.OutBack)),
            ["Close"] = timeline => timeline.Add(bubble.Rect.TweenScale(0f, Seconds).Eased(Ease.InBack)),
        };
        return bubble.With(animator);
    }
}
