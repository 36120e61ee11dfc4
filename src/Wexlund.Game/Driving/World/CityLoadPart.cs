namespace Wexlund.Game.Driving;

/// <summary>Creates some blocks of the city a little after the scene has started, so that it starts sooner.</summary>
public sealed class CityLoadPart : Component
{
    const float DelaySeconds = 2f;

    bool hasCreatedBlocks;

    public static CityLoadPart? instance => Run.Current.Registry.Find<CityLoadPart>();

    /// <summary>Each is created at the origin of its parent, in this order.</summary>
    public required IReadOnlyList<(Template Template, SceneObject Parent)> Blocks { get; init; }

    public void initPartCity()
    {
        if (!hasCreatedBlocks)
        {
            hasCreatedBlocks = true;
            foreach (var (template, parent) in Blocks)
            {
                template.Spawn(parent);
            }
        }
    }

    protected override void OnStart()
    {
        if (instance is { IsAlive: true })
        {
            Owner.Destroy();
            return;
        }

        Run.Registry.Set(this);
        AfterReal(DelaySeconds, initPartCity);
    }
}
