/*
 * Supplies easing curves as delegates, deriving ease-out and two-sided curves from ease-in ones by
 * wrapping them.
 */
namespace Wexlund.Platform.Timing;

/// <summary>Turns the fraction of a tween's time into the fraction of its way.</summary>
public delegate float Easing(float fraction);

public static class Ease
{
    const float BackOvershoot = 1.70158f;

    public static readonly Easing Linear = time => time;

    /// <summary>
    /// Static fields are initialized from top to bottom, so an ease-in must stand above the fields
    /// that wrap it, or they would capture null.
    /// </summary>
    public static readonly Easing InQuad = time => time * time;
    public static readonly Easing OutQuad = Reversed(InQuad);
    public static readonly Easing InOutQuad = BothEnds(InQuad);

    public static readonly Easing InCubic = time => time * time * time;
    public static readonly Easing OutCubic = Reversed(InCubic);
    public static readonly Easing InOutCubic = BothEnds(InCubic);

    public static readonly Easing InQuart = time => time * time * time * time;
    public static readonly Easing OutQuart = Reversed(InQuart);

    public static readonly Easing InOutSine = time => (1f - MathF.Cos(time * MathF.PI)) / 2f;

    public static readonly Easing InBack = Back(BackOvershoot);
    public static readonly Easing OutBack = Reversed(InBack);
    public static readonly Easing InOutBack = BothEnds(Back(BackOvershoot * 1.525f));

    /// <summary>
    /// Dips below zero before it rises: with an overshoot of 1.70158, time 0.5 gives 0.25 *
    /// (1.35079 - 1.70158), about -0.088.
    /// </summary>
    static Easing Back(float overshoot) => time => time * time * ((overshoot + 1f) * time - overshoot);

    static Easing Reversed(Easing easeIn) => time => 1f - easeIn(1f - time);

    /// <summary>
    /// Squeezes the ease-in into the first half and its mirror into the second: with InQuad, 0.75
    /// gives 1 - 0.25 / 2 = 0.875.
    /// </summary>
    static Easing BothEnds(Easing easeIn) =>
        time => time < 0.5f ? easeIn(2f * time) / 2f : 1f - easeIn(2f - 2f * time) / 2f;
}
