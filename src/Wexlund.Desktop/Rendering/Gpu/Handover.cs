namespace Wexlund.Desktop.Rendering;

/// <summary>
/// Hands a software driver each frame in parts. Such a driver paints nothing that it has not been handed: until then it
/// only sorts the triangles into tiles, on one thread. Handed the frame in parts, its painting threads paint one part
/// while it sorts the next. A graphics card's driver sends work on as it comes.
/// </summary>
sealed unsafe class Handover(bool isSoftware)
{
    /// <summary>
    /// More draws to a part keep the painters waiting longer, and each part costs the driver a pass over its tiles. In
    /// the city's busiest streets, parts of 40 to 80 draws saved 3 to 4.5 ms of every frame at each level, and parts of
    /// 15 half as much.
    /// </summary>
    const int DrawsPerPart = 60;

    int drawsInPart;

    public void Drew()
    {
        if (++drawsInPart >= DrawsPerPart)
        {
            EndPart();
        }
    }

    public void EndPart()
    {
        if (isSoftware)
        {
            OpenGl.Flush();
        }

        drawsInPart = 0;
    }
}
