namespace Wexlund.Game.Core;

/// <summary>Edits its object's tree once: when it is created, before its first frame, or only on request.</summary>
public abstract class TreeEditor : Component
{
    public bool useStart { get; init; }
    public bool callManually { get; init; }

    protected abstract void Edit();

    protected override void OnCreate()
    {
        if (!useStart && !callManually)
        {
            Edit();
        }
    }

    protected override void OnStart()
    {
        if (useStart && !callManually)
        {
            Edit();
        }
    }
}

/// <summary>Puts its object and everything below it on a layer.</summary>
public sealed class LayerEditor : TreeEditor
{
    public required int layerNo { get; init; }

    public void EditLayers() => Owner.OnLayer(layerNo);

    protected override void Edit() => EditLayers();
}

/// <summary>Sets whether the meshes below it cast and receive shadows.</summary>
public sealed class MeshShadowEditor : TreeEditor
{
    public bool editCastingShadows { get; init; }
    public bool castShadows { get; init; }
    public bool editReceivingShadows { get; init; }
    public bool receiveShadows { get; init; }

    public void EditRenderers()
    {
        foreach (var renderer in Owner.FindAllBelow<MeshRenderer>())
        {
            renderer.CastsShadows = editCastingShadows ? castShadows : renderer.CastsShadows;
            renderer.ReceivesShadows = editReceivingShadows ? receiveShadows : renderer.ReceivesShadows;
        }
    }

    protected override void Edit() => EditRenderers();
}
