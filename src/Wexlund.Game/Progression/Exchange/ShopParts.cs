namespace Wexlund.Game.Progression;

/// <summary>Puts a stored icon on its object.</summary>
public sealed class ShopIconSpawner : Component
{
    public required string iconNameToSpawn { get; init; }

    protected override void OnCreate() => Run.Resources.Load<Template>("Misc/" + iconNameToSpawn).Spawn(Owner);
}

/// <summary>Opens a note of explanation, which grows from a speck.</summary>
public sealed class ShopMapInfoButton : Component
{
    const float SpeckScale = 0.1f;

    public required Popup infoParent { get; init; }

    public void OnClick()
    {
        infoParent.ClosedScale = SpeckScale;
        infoParent.Open();
    }
}
