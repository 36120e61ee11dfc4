/*
 * Follows meshes and pictures through the caches that send them to the card: prepared in memory,
 * sent by Get, and handed to a release callback when let go. The conversions need no graphics
 * context, so the tests can compare what was sent byte by byte. BytesInMemory shows what is still
 * held on this side. The caches and the list of released copies are made afresh for each test.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Wexlund.Desktop.Rendering;

namespace Wexlund.Tests.Desktop;

/// <summary>
/// Art goes to the card through the renderer's own caches, and memory keeps none of what the card holds. Here the card
/// is a stand-in that keeps what it is sent, as the driver would.
/// </summary>
public sealed class ArtOnTheCardTests : IDisposable
{
    /// <summary>
    /// Receives each copy that a cache lets go of, in place of deleting it from a card.
    /// </summary>
    readonly List<object> freed = [];
    readonly ArtOnCard<Mesh, PackedMesh> meshes;
    readonly ArtOnCard<Picture, byte[]> pictures;

    public ArtOnTheCardTests()
    {
        meshes = new(PackedMesh.Of, freed.Add);
        pictures = new(picture => MipChain.Of(picture.Pixels, picture.Width, picture.Height), freed.Add);
    }

    public void Dispose()
    {
        meshes.Dispose();
        pictures.Dispose();
    }

    [Fact]
    public void A_mesh_or_a_picture_on_the_card_is_not_kept_in_memory_too()
    {
        var (mesh, picture) = (Terraces(), Checkers());
        mesh.Prepare();
        picture.Prepare();
        Assert.InRange(mesh.BytesInMemory, 20_000, long.MaxValue);
        Assert.Equal(4 * 64 * 64, picture.BytesInMemory);
        // Taken before the mesh is sent, so that it can be shown below to outlast the vertices.
        var bounds = mesh.Bounds;

        var (sentMesh, sentPicture) = (meshes.Get(mesh), pictures.Get(picture));

        Assert.Equal((0, 0), (mesh.BytesInMemory, picture.BytesInMemory));
        Assert.True(mesh.IsPrepared);
        Assert.Equal(bounds, mesh.Bounds);
        Assert.Same(sentMesh, meshes.Get(mesh));
        Assert.Same(sentPicture, pictures.Get(picture));
        // The second Get found its copy in the cache and did not bring the data back into memory.
        Assert.Equal((0, 0), (mesh.BytesInMemory, picture.BytesInMemory));
    }

    [Fact]
    public void A_picture_that_keeps_no_pixels_is_painted_once_ahead_of_the_card_and_not_kept_after()
    {
        // Counts runs of the recipe, which tells a picture kept in memory from one that was
        // painted again.
        var paintings = 0;
        var sheet = new Picture(
            "sheet",
            64,
            64,
            () =>
            {
                paintings++;
                return new byte[4 * 64 * 64];
            }
        )
        {
            KeepsPixels = false,
        };

        // As on another thread, while the scene that shows it loads.
        sheet.Prepare();
        Assert.Equal((1, 4 * 64 * 64), (paintings, sheet.BytesInMemory));
        pictures.Get(sheet);
        Assert.Equal((1, 0), (paintings, sheet.BytesInMemory));

        // Nothing is held after sending, so reading the pixels runs the recipe a second time, and
        // the result is again not kept.
        Assert.Equal(4 * 64 * 64, sheet.Pixels.Length);
        Assert.Equal((2, 0), (paintings, sheet.BytesInMemory));
    }

    [Fact]
    public void When_the_card_lets_go_the_art_is_made_again_from_its_recipe()
    {
        var (mesh, picture) = (Terraces(), Checkers());
        var (sentMesh, sentPicture) = (meshes.Get(mesh), pictures.Get(picture));

        // As when the context is lost, or a sweep finds them unused.
        meshes.Clear();
        pictures.Clear();
        // Clearing also ends the prepared state, so the next Get has to build from the recipe.
        Assert.False(mesh.IsPrepared);
        var (resentMesh, resentPicture) = (meshes.Get(mesh), pictures.Get(picture));

        Assert.NotSame(sentMesh, resentMesh);
        // The copies are different objects, so their contents are compared, vertices and indices
        // alike.
        Assert.Equal(BytesOf(sentMesh), BytesOf(resentMesh));
        Assert.Equal(sentPicture, resentPicture);
        Assert.Equal((0, 0), (mesh.BytesInMemory, picture.BytesInMemory));
    }

    [Fact]
    public void Whatever_else_reads_a_mesh_on_the_card_reads_it_as_it_was_built()
    {
        var mesh = Terraces();
        // Read before sending, while the mesh is as built; the second read comes when memory no
        // longer holds its data.
        var positions = mesh.Positions();
        meshes.Get(mesh);
        Assert.Equal(positions, mesh.Positions());
    }

    [Fact]
    public void Art_stays_on_the_card_while_it_lives_and_its_copy_goes_with_it()
    {
        var kept = Terraces();
        var sent = meshes.Get(kept);
        // The dropped art is made in a method of its own, so that no local variable here keeps it
        // alive through the collection.
        SendAndDrop();
#pragma warning disable RS0030 // Only a collection shows that the mesh is gone.
        GC.Collect();
        GC.WaitForPendingFinalizers();
#pragma warning restore RS0030
        // The caches are given many frames in which to notice that the art is gone and release its
        // copies.
        for (var frame = 0; frame < 1200; frame++)
        {
            meshes.EndFrame();
            pictures.EndFrame();
        }

        // One copy for the dropped mesh and one for the dropped picture.
        Assert.Equal(2, freed.Count);
        Assert.DoesNotContain(sent, freed);
        // Using the mesh here also keeps it alive through the collection above; without a later
        // use it could be collected as well.
        Assert.Same(sent, meshes.Get(kept));
    }

    /// <summary>
    /// If this were inlined, its temporaries could live on in the caller's frame and hold the art
    /// back.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    void SendAndDrop()
    {
        meshes.Get(Terraces());
        pictures.Get(Checkers());
    }

    /// <summary>Some twenty thousand vertices.</summary>
    static Mesh Terraces() =>
        new(
            "terraces",
            mesh =>
                mesh.Grid(
                    240,
                    80,
                    (column, row) => mesh.Corner(new(column / 10f, row / 10f, (column + row) % 2), Vector3.UnitZ)
                )
        );

    /// <summary>
    /// The width is even, so odd and even pixels line up in columns: white ones alternate with ones
    /// of four zero bytes.
    /// </summary>
    static Picture Checkers() =>
        new(
            "checkers",
            64,
            64,
            () =>
                [
                    .. Enumerable
                        .Range(0, 64 * 64)
                        .SelectMany(pixel => pixel % 2 == 0 ? new byte[] { 255, 255, 255, 255 } : new byte[4]),
                ]
        );

    static byte[] BytesOf(PackedMesh mesh) => [.. MemoryMarshal.AsBytes<PackedVertex>(mesh.Vertices), .. mesh.Indices];
}
