namespace Wexlund.Desktop.Rendering;

/// <summary>What the driver did for the window's view, on average a frame.</summary>
/// <param name="Fragments">The pixels that passed the depth test, and so were shaded.</param>
/// <param name="VerticesShaded">Counted as the driver runs its vertex shader, so a vertex shaded twice counts twice.</param>
/// <param name="TrianglesIntoClipper">Every triangle sent, seen or not.</param>
/// <param name="TrianglesOutOfClipper">Those left once the clipper has cut away what is out of sight.</param>
public readonly record struct DriverWork(
    double Fragments,
    double VerticesShaded,
    double TrianglesIntoClipper,
    double TrianglesOutOfClipper
);

/// <summary>
/// Counts, while asked to, what the driver does for the window's view, by the driver's own queries. Reading a frame's
/// counts waits until the driver has drawn it, so a frame that is counted is slower than one that is not: time frames
/// apart from counting them.
/// </summary>
public sealed unsafe class DriverCounter
{
    const uint SamplesPassed = 0x8914,
        VertexShaderInvocations = 0x82F0,
        ClippingInputPrimitives = 0x82F6,
        ClippingOutputPrimitives = 0x82F7;
    const uint QueryResult = 0x8866;

    static readonly uint[] Targets =
    [
        SamplesPassed,
        VertexShaderInvocations,
        ClippingInputPrimitives,
        ClippingOutputPrimitives,
    ];

    readonly uint[] queries = new uint[Targets.Length];
    readonly ulong[] totals = new ulong[Targets.Length];
    int frames;

    public bool IsCounting { get; private set; }

    public void Start()
    {
        (IsCounting, frames) = (true, 0);
        Array.Clear(totals);
    }

    /// <summary>Stops counting, and gives the average of the frames counted.</summary>
    public DriverWork Stop()
    {
        IsCounting = false;
        double Average(int target) => frames == 0 ? 0d : (double)totals[target] / frames;
        return new(Average(0), Average(1), Average(2), Average(3));
    }

    internal void BeginFrame()
    {
        if (queries[0] == 0)
        {
            fixed (uint* names = queries)
            {
                OpenGl.GenQueries(queries.Length, names);
            }
        }

        for (var target = 0; target < Targets.Length; target++)
        {
            OpenGl.BeginQuery(Targets[target], queries[target]);
        }
    }

    internal void EndFrame()
    {
        foreach (var target in Targets)
        {
            OpenGl.EndQuery(target);
        }

        for (var target = 0; target < Targets.Length; target++)
        {
            ulong count;
            OpenGl.GetQueryObjectui64v(queries[target], QueryResult, &count);
            totals[target] += count;
        }

        frames++;
    }
}
