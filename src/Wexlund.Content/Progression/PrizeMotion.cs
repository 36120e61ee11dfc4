namespace Wexlund.Content.Progression;

/// <summary>Motions that make a prize or a pointer lively. They play on real time, so also while the game stands still.</summary>
static class PrizeMotion
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Turns it round and round, anticlockwise.</summary>
        public T Spinning(float secondsPerTurn) =>
            widget.With(
                new StoredTween
                {
                    Kind = TweenChannels.Rotation,
                    Begin = () =>
                        widget
                            .TweenValue(0f, 360f, secondsPerTurn, degrees => widget.Owner.Turned(roll: degrees))
                            .Eased(Ease.Linear)
                            .Looped()
                            .InRealTime(),
                }
            );

        /// <summary>Grows and shrinks about its size, after a delay that sets it apart from its neighbours.</summary>
        public T Pulsing(float seconds, float from, float to, float delay = 0f) =>
            widget.With(
                new StoredTween
                {
                    Kind = TweenChannels.Scale,
                    Begin = () =>
                        widget
                            .Set(_ => widget.Owner.Scaled(from))
                            .Transform.TweenScale(to, seconds)
                            .Eased(Ease.InOutSine)
                            .Delayed(delay)
                            .PingPong()
                            .InRealTime(),
                }
            );

        /// <summary>Moves it to and fro from where it stands, as a pointer taps.</summary>
        public T Bobbing(Vector2 by, float seconds) =>
            widget.With(
                new StoredTween
                {
                    Kind = TweenChannels.Position,
                    Begin = () =>
                    {
                        var rect = widget.Rect;
                        var rest = rect.AnchoredPosition;
                        return widget
                            .TweenValue(0f, 1f, seconds, share => rect.AnchoredPosition = rest + by * share)
                            .Eased(Ease.InOutSine)
                            .PingPong()
                            .InRealTime();
                    },
                }
            );
    }
}
