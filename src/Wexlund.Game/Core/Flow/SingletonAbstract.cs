namespace Wexlund.Game.Core;

/// <summary>A component of which the first one created serves the whole game, until it is destroyed.</summary>
public abstract class SingletonAbstract<T> : Component
    where T : SingletonAbstract<T>
{
    public static T? Instance => Run.Current.Registry.Find<T>();

    /// <summary>For the subclass to set, once it is ready.</summary>
    public bool IsInitialized { get; protected set; }

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            IsInitialized = false;
            Run.Registry.Set((T)this);
            LateCreate();
        }
    }

    /// <summary>Called on the one that became the instance.</summary>
    protected abstract void LateCreate();

    /// <summary>For the subclass to call when it sees fit; the base never does.</summary>
    protected abstract void LateStart();

    protected override void OnDestroy() => IsInitialized = false;
}
