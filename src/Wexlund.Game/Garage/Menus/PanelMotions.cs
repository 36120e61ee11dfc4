namespace Wexlund.Game.Garage;

/// <summary>The ways in which the garage's panels come and go.</summary>
static class PanelMotions
{
    public const float Seconds = 0.3f;

    extension(CanvasGroup panel)
    {
        public void FadeIn()
        {
            panel.Alpha = panel.Owner.IsActive ? panel.Alpha : 0f;
            panel.IsInteractable = true;
            panel.Owner.SetActive(true);
            panel.TweenAlpha(1f, Seconds);
        }

        /// <summary>It stops answering at once, and is switched off at the end.</summary>
        public void FadeOut()
        {
            panel.IsInteractable = false;
            panel.TweenAlpha(0f, Seconds).Then(() => panel.Owner.SetActive(false));
        }
    }

    extension(RectTransform rect)
    {
        public Tween SlideToX(float x) => rect.TweenAnchoredX(x, Seconds).Eased(Ease.InOutBack);

        public Tween SlideToY(float y) => rect.TweenAnchoredY(y, Seconds).Eased(Ease.InOutBack);
    }
}
