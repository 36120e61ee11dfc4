using System.Runtime.InteropServices;

namespace Wexlund.Platform.Rendering;

/// <summary>
/// A run's running mesh renderers, with those that stand still sorted by where they stand: into cells of the ground,
/// and the cells into blocks, each with a box that holds all that it holds. A look visits only the blocks and cells
/// whose boxes it may want, and every renderer that is in no cell: those that have lately begun to run, moved or
/// changed, the backdrops, and the huge.
/// </summary>
/// <remarks>
/// A box that holds another is touched by a frustum, and near an eye, wherever the other is: so a look finds every
/// renderer that a walk over them all would have found with the same test.
/// </remarks>
sealed class RendererGrid(GameTime time)
{
    /// <summary>A renderer joins its cell once it has stood still for this many frames.</summary>
    const int FramesToSettle = 10;

    const float CellWidth = 32f;

    /// <summary>A block is two to this power cells wide.</summary>
    const int BlockShift = 3;

    /// <summary>What is larger would widen its cell's box as much, and is visited by every look instead.</summary>
    const float LargestInCell = 256f;

    /// <summary>Metres from the middle of the world beyond which there are no cells.</summary>
    const float FarthestCell = 1e6f;

    /// <summary>
    /// The boxes of cells and blocks are this much larger than what they hold, so that rounding can never have them
    /// fail a test that one of their renderers passes.
    /// </summary>
    static readonly Vector3 Slack = new(1f);

    static readonly Bounds Nothing = new(new(float.PositiveInfinity), new(float.NegativeInfinity));

    static readonly RunLocal<RendererGrid> Grids = new(() => new(Run.Current.Time));

    readonly Dictionary<(int X, int Z), Cell> cells = [];
    readonly Dictionary<(int X, int Z), Block> blocksAt = [];
    readonly List<Block> blocks = [];

    readonly List<MeshRenderer> loose = [];

    /// <summary>A bit for each running renderer, in the order of their list, set for those that a look finds.</summary>
    ulong[] marks = [];

    long settledFrame = -1;

    public static RendererGrid Current => Grids.Value;

    /// <summary>The running renderers that are in no cell.</summary>
    public ReadOnlySpan<MeshRenderer> Loose => CollectionsMarshal.AsSpan(loose);

    /// <summary>
    /// Finds every loose renderer, and every one in a cell whose box the frustum touches no farther from the eye than
    /// the farthest draw distance in it times the reach. The first look of a frame first lets those that have stood
    /// still for long enough into their cells.
    /// </summary>
    public RenderersFound Find(in Frustum frustum, Vector3 eye, float reach)
    {
        Settle();
        var running = MeshRenderer.Running;
        var words = (running.Length + 63) >> 6;
        if (marks.Length < words)
        {
            marks = new ulong[Math.Max(words, marks.Length * 2)];
        }

        Array.Clear(marks, 0, words);
        MarkAll(loose);
        foreach (var block in blocks)
        {
            if (block.Count == 0 || !block.MayBeWanted(frustum, eye, reach))
            {
                continue;
            }

            foreach (var cell in block.Cells)
            {
                if (cell.Renderers.Count > 0 && cell.MayBeWanted(frustum, eye, reach))
                {
                    MarkAll(cell.Renderers);
                }
            }
        }

        return new(marks.AsSpan(0, words), running);
    }

    /// <summary>A renderer has begun to run. It is loose until it has stood still.</summary>
    public void Add(MeshRenderer renderer)
    {
        var place = renderer.GridPlace ??= new(this, renderer);
        place.FramesStill = 0;
        AddLoose(renderer, place);
    }

    /// <summary>A renderer has stopped running: it is forgotten at once.</summary>
    public void Remove(MeshRenderer renderer)
    {
        var place = renderer.GridPlace!;
        if (place.Cell is { } cell)
        {
            TakeOutOf(cell, renderer, place);
        }
        else
        {
            RemoveLoose(place);
        }
    }

    /// <summary>A renderer has moved or changed: it leaves its cell at once, and must stand still anew to go back.</summary>
    public void Unsettle(MeshRenderer renderer)
    {
        var place = renderer.GridPlace!;
        place.FramesStill = 0;
        if (place.Cell is { } cell)
        {
            TakeOutOf(cell, renderer, place);
            AddLoose(renderer, place);
        }
    }

    /// <summary>Once a frame, puts each loose renderer that has stood still for long enough into its cell.</summary>
    void Settle()
    {
        if (time.FrameCount == settledFrame)
        {
            return;
        }

        settledFrame = time.FrameCount;

        // From the end, since one that joins a cell gives its place to the last.
        for (var index = loose.Count - 1; index >= 0; index--)
        {
            var renderer = loose[index];
            var place = renderer.GridPlace!;
            var version = renderer.Transform.Version;
            if (version != place.Version)
            {
                (place.Version, place.FramesStill) = (version, 0);
            }
            else if (++place.FramesStill >= FramesToSettle)
            {
                TryJoin(renderer, place);
            }
        }
    }

    void TryJoin(MeshRenderer renderer, Place place)
    {
        var bounds = renderer.WorldBounds;
        var (size, centre) = (bounds.Size, bounds.Centre);
        if (
            renderer.Material.Shading == Shading.Backdrop
            || !(MathF.Max(size.X, MathF.Max(size.Y, size.Z)) <= LargestInCell)
            || !(MathF.Abs(centre.X) < FarthestCell && MathF.Abs(centre.Z) < FarthestCell)
        )
        {
            return;
        }

        var key = (X: (int)MathF.Floor(centre.X / CellWidth), Z: (int)MathF.Floor(centre.Z / CellWidth));
        if (!cells.TryGetValue(key, out var cell))
        {
            cells[key] = cell = new(BlockAt(key.X >> BlockShift, key.Z >> BlockShift));
            cell.Block.Cells.Add(cell);
        }

        RemoveLoose(place);
        (place.Cell, place.Slot) = (cell, cell.Renderers.Count);
        cell.Renderers.Add(renderer);
        var box = new Bounds(bounds.Minimum - Slack, bounds.Maximum + Slack);
        cell.Include(box, renderer.DrawDistance);
        cell.Block.Include(box, renderer.DrawDistance);
        cell.Block.Count++;

        // Its pose has just been read, so the next change to it tells.
        renderer.Transform.Moved += place.Moved;
    }

    Block BlockAt(int x, int z)
    {
        if (!blocksAt.TryGetValue((x, z), out var block))
        {
            blocksAt[(x, z)] = block = new();
            blocks.Add(block);
        }

        return block;
    }

    void TakeOutOf(Cell cell, MeshRenderer renderer, Place place)
    {
        renderer.Transform.Moved -= place.Moved;
        var renderers = cell.Renderers;
        var last = renderers[^1];
        renderers[place.Slot] = last;
        last.GridPlace!.Slot = place.Slot;
        renderers.RemoveAt(renderers.Count - 1);
        place.Cell = null;
        cell.Block.Count--;
        if (renderers.Count == 0)
        {
            // What a cell once held would otherwise widen it for good.
            cell.Empty();
            cell.Block.Refit();
        }
    }

    void AddLoose(MeshRenderer renderer, Place place)
    {
        place.Slot = loose.Count;
        loose.Add(renderer);
    }

    void RemoveLoose(Place place)
    {
        var last = loose[^1];
        loose[place.Slot] = last;
        last.GridPlace!.Slot = place.Slot;
        loose.RemoveAt(loose.Count - 1);
    }

    void MarkAll(List<MeshRenderer> renderers)
    {
        foreach (var renderer in CollectionsMarshal.AsSpan(renderers))
        {
            var place = renderer.PlaceInRunning;
            marks[place >> 6] |= 1UL << place;
        }
    }

    /// <summary>Where the grid keeps one renderer.</summary>
    internal sealed class Place(RendererGrid grid, MeshRenderer renderer)
    {
        public readonly Action Moved = () => grid.Unsettle(renderer);

        public RendererGrid Grid => grid;

        /// <summary>Null while it is loose.</summary>
        public Cell? Cell;

        /// <summary>Its index among the renderers of its cell, or among the loose ones.</summary>
        public int Slot;

        /// <summary>The version of its pose when it was last seen loose.</summary>
        public int Version;

        public int FramesStill;
    }

    /// <summary>A box that holds what is in it, and the farthest draw distance of what is in it.</summary>
    internal class Region
    {
        Bounds box = Nothing;
        float farthest = float.NegativeInfinity;

        /// <summary>Whether a look may want what is in it: by the tests that it would put to each renderer's bounds.</summary>
        public bool MayBeWanted(in Frustum frustum, Vector3 eye, float reach) =>
            !(box.DistanceTo(eye) / reach > farthest) && frustum.Touches(box);

        public void Include(in Bounds other, float drawDistance)
        {
            box = new(Vector3.Min(box.Minimum, other.Minimum), Vector3.Max(box.Maximum, other.Maximum));
            farthest = MathF.Max(farthest, drawDistance);
        }

        protected void Include(Region other) => Include(other.box, other.farthest);

        public void Empty() => (box, farthest) = (Nothing, float.NegativeInfinity);
    }

    internal sealed class Cell(Block block) : Region
    {
        public Block Block => block;
        public List<MeshRenderer> Renderers { get; } = [];
    }

    internal sealed class Block : Region
    {
        public List<Cell> Cells { get; } = [];

        /// <summary>How many renderers its cells hold.</summary>
        public int Count { get; set; }

        /// <summary>Shrinks the box to what its cells hold now.</summary>
        public void Refit()
        {
            Empty();
            foreach (var cell in Cells)
            {
                if (cell.Renderers.Count > 0)
                {
                    Include(cell);
                }
            }
        }
    }
}

/// <summary>The renderers that a look has found, in the order of <see cref="Staged{TSelf}.Running"/>.</summary>
/// <remarks>It reads the grid's marks, and so holds only until the next look.</remarks>
public ref struct RenderersFound(ReadOnlySpan<ulong> marks, ReadOnlySpan<MeshRenderer> running)
{
    readonly ReadOnlySpan<ulong> marks = marks;
    readonly ReadOnlySpan<MeshRenderer> running = running;
    int word = -1;
    ulong bits;

    public MeshRenderer Current { get; private set; } = null!;

    public readonly RenderersFound GetEnumerator() => this;

    public bool MoveNext()
    {
        while (bits == 0)
        {
            if (++word >= marks.Length)
            {
                return false;
            }

            bits = marks[word];
        }

        Current = running[(word << 6) + BitOperations.TrailingZeroCount(bits)];
        bits &= bits - 1;
        return true;
    }
}
