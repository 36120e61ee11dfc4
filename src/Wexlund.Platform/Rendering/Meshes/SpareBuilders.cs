using System.Collections.Concurrent;

namespace Wexlund.Platform.Rendering;

/// <summary>
/// Builders that meshes have finished with, kept for the meshes that follow. A load builds thousands of meshes, and each
/// fresh builder would leave behind every list that it outgrew; a kept one has already grown. Only builders of a modest
/// size are kept, no more than one a core, and a scene that has settled lets them go.
/// </summary>
static class SpareBuilders
{
    const int MostKeptVertices = 1 << 14;

    static readonly ConcurrentBag<MeshBuilder> Spares = [];

    public static MeshBuilder Take() => Spares.TryTake(out var builder) ? builder : new();

    public static void Give(MeshBuilder builder)
    {
        if (builder.VertexCapacity <= MostKeptVertices && Spares.Count < Environment.ProcessorCount)
        {
            builder.Clear();
            Spares.Add(builder);
        }
    }

    public static void LetGo() => Spares.Clear();
}
