namespace Wexlund.Game.Driving;

/// <summary>The way that a mission's words appear: from twice their size, as if stamped on the screen.</summary>
static class Stamps
{
    const float StampSeconds = 0.2f;
    const float RaisedScale = 2f;

    extension(CanvasGroup group)
    {
        /// <returns>The fade, for whatever follows it.</returns>
        public Tween Stamp(float seconds = StampSeconds, float delay = 0f)
        {
            group.Transform.KillTweens();
            group.Owner.Scaled(RaisedScale).SetActive(true);
            group.Alpha = 0f;
            group.Transform.TweenScale(1f, seconds).Delayed(delay);
            return group.TweenAlpha(1f, seconds).Delayed(delay);
        }

        public Tween FadeAway(float delay) =>
            group.TweenAlpha(0f, StampSeconds).Delayed(delay).Then(() => group.Owner.SetActive(false));

        /// <summary>Stamps it, and takes it away again after some seconds.</summary>
        public void StampFor(float seconds) => group.Stamp().Then(() => group.FadeAway(seconds));
    }
}
