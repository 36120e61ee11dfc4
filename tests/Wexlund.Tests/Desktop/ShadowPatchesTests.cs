using Wexlund.Desktop.Rendering;

namespace Wexlund.Tests.Desktop;

public sealed class ShadowPatchesTests
{
    const int MapSize = 100;

    /// <summary>The sun straight overhead, over a square of 20 m round the origin: 5 texels a metre.</summary>
    static readonly Matrix4x4 SunOverhead =
        Matrix4x4.CreateLookAt(Vector3.UnitY * 50f, Vector3.Zero, Vector3.UnitZ)
        * Matrix4x4.CreateOrthographic(20f, 20f, 0f, 100f);

    /// <summary>A box, and the left, bottom, width and height of its texels; none when it misses the map.</summary>
    public static TheoryData<Vector3, Vector3, int[]> Boxes =>
        new()
        {
            // A metre's cube in the middle covers texels 47.5 to 52.5, and one is spared on each side.
            { new(-0.5f, 0f, -0.5f), new(0.5f, 1f, 0.5f), [46, 46, 8, 8] },
            // Hanging over a corner, it is cut to the map.
            { new(9f, 0f, 9f), new(12f, 1f, 12f), [0, 94, 6, 6] },
            { new(30f, 0f, 30f), new(31f, 1f, 31f), [] },
        };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void A_caster_covers_the_texels_under_its_bounds_and_a_texel_round_them(
        Vector3 minimum,
        Vector3 maximum,
        int[] expected
    )
    {
        var covered = TexelRectangle.Under(new(minimum, maximum), SunOverhead, MapSize);
        Assert.Equal(expected, covered is { } part ? [part.Left, part.Bottom, part.Width, part.Height] : []);
    }

    [Fact]
    public void What_was_drawn_over_the_copy_is_put_back_patch_by_patch_until_the_kept_layer_changes()
    {
        var patches = new ShadowPatches();
        var car = new TexelRectangle(10, 10, 4, 6);
        var bus = new TexelRectangle(40, 12, 8, 20);

        Assert.Equal([null], Restored(patches));

        patches.Add(car);
        patches.Add(null);
        patches.Add(bus);
        Assert.Equal([car, bus], Restored(patches));
        Assert.Empty(Restored(patches));

        // A door that sticks out of the car's body, and the wheel under both, are copied back with it.
        patches.Add(car);
        patches.Add(bus);
        patches.Add(new TexelRectangle(13, 12, 3, 2));
        patches.Add(new TexelRectangle(9, 15, 2, 2));
        Assert.Equal([bus, new TexelRectangle(9, 10, 7, 7)], Restored(patches));

        patches.Add(car);
        patches.DifferAnywhere();
        Assert.Equal([null], Restored(patches));

        // A crowd of casters apart from each other.
        for (var caster = 0; caster < 400; caster++)
        {
            patches.Add(new TexelRectangle(caster % 20 * 3, caster / 20 * 3, 2, 2));
        }

        Assert.Equal([null], Restored(patches));
    }

    static List<TexelRectangle?> Restored(ShadowPatches patches)
    {
        var copied = new List<TexelRectangle?>();
        patches.Restore(copied.Add);
        return copied;
    }
}
