/*
 * Gives each painted part two openers without parameters, which pass its PaintedPart to the
 * OpenPaint or OpenMetal overload; the poses, prices, materials and saved keys all come from that
 * record.
 */
namespace Wexlund.Game.Garage;

/// <summary>The buttons of the paint and metal rows, one for each painted part of the car.</summary>
public sealed partial class MainGarageManager
{
    public void OpenFullPaint() => OpenPaint(PaintedPart.FullBody);

    public void OpenRimPaint() => OpenPaint(PaintedPart.Rims);

    public void OpenCaliperPaint() => OpenPaint(PaintedPart.Caliper);

    public void OpenHoodPaint() => OpenPaint(PaintedPart.Hood);

    public void OpenRoofPaint() => OpenPaint(PaintedPart.Roof);

    public void OpenSpoilerPaint() => OpenPaint(PaintedPart.Spoiler);

    /// <summary>
    /// Plates the body, hood, roof and spoiler together, at one price.
    /// </summary>
    public void OpenFullMetal() => OpenMetal(PaintedPart.FullBody);

    public void OpenRimMetal() => OpenMetal(PaintedPart.Rims);

    public void OpenCaliperMetal() => OpenMetal(PaintedPart.Caliper);

    public void OpenHoodMetal() => OpenMetal(PaintedPart.Hood);

    public void OpenRoofMetal() => OpenMetal(PaintedPart.Roof);

    public void OpenSpoilerMetal() => OpenMetal(PaintedPart.Spoiler);
}
