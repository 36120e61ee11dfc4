/*
 * Advances the tweens once per call to Advance, in two passes over one list: the first adds time
 * and begins those whose delay is over, the second writes values and runs completions. Killing
 * only marks a tween; the list is cleared of ended ones after both passes.
 */
namespace Wexlund.Platform.Timing;

/// <summary>Plays a run's tweens, in the order in which they were started.</summary>
sealed class TweenPlayer(GameTime time, GameLog log)
{
    readonly List<Tween> tweens = [];

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    /// <summary>
    /// Removes nothing from the list, so a completion may call it during Advance without shifting
    /// the indices there.
    /// </summary>
    public void KillAll(SceneObject owner)
    {
        foreach (var tween in tweens.Where(tween => tween.Owner == owner))
        {
            tween.Kill();
        }
    }

    /// <summary>Begins the new tweens before any moves, so that one that is being replaced cannot complete.</summary>
    public void Advance()
    {
        // Tweens added during the passes, such as by a completion, lie beyond this count and first
        // gain time in the next call.
        var count = tweens.Count;
        for (var index = 0; index < count; index++)
        {
            Attempt(tweens[index], static (player, tween) => player.PassTime(tween));
        }

        for (var index = 0; index < count; index++)
        {
            if (tweens[index].HasBegun)
            {
                Attempt(tweens[index], static (_, tween) => tween.Apply());
            }
        }

        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }

    void PassTime(Tween tween)
    {
        tween.PassTime(time);
        if (tween.HasBegun || !tween.IsDelayOver)
        {
            return;
        }

        // Runs before Begin, while this tween's HasBegun is still false, so it cannot kill itself.
        // Of two rivals that begin in the same pass, the later in the list wins.
        foreach (var rival in tweens)
        {
            if (rival.HasBegun && rival.Owner == tween.Owner && (rival.Channels & tween.Channels) != 0)
            {
                rival.Kill();
            }
        }

        tween.Begin();
    }

    /// <summary>
    /// Checks IsPlaying before each step, so a tween killed earlier in the pass is skipped; one
    /// that throws ends alone.
    /// </summary>
    void Attempt(Tween tween, Action<TweenPlayer, Tween> step)
    {
        try
        {
            if (tween.IsPlaying)
            {
                step(this, tween);
            }
        }
        catch (Exception exception)
        {
            tween.Kill();
            log.Fault(exception);
        }
    }
}
