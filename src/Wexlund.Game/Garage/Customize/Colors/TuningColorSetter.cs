namespace Wexlund.Game.Garage;

/// <summary>What the picked colour is previewed on.</summary>
public enum PaintingType
{
    /// <summary>The picked colour, the softness and the metal, on some parts.</summary>
    Paint,

    /// <summary>Like paint, in the colour of a finish in place of the picked one.</summary>
    Metal,
    Windows,
    Vinyl,
    CarLed,
}

/// <summary>Previews the picker's colour on the shared car materials. It stores nothing.</summary>
public sealed class TuningColorSetter(ColorPicker picker)
{
    public PaintingType paintingType;

    /// <summary>The colour that the picker starts from, or that of a metal finish.</summary>
    public Color colorToSet;
    public float transparency;
    public float softness;
    public float metallic;

    IReadOnlyList<Material> materialsToSet = [];

    /// <summary>The colour that is previewed, and that buying stores.</summary>
    public Color color =>
        paintingType switch
        {
            PaintingType.Metal => colorToSet,
            PaintingType.Windows or PaintingType.Vinyl => picker.Color.ToColor().WithAlpha(transparency),
            _ => picker.Color.ToColor(),
        };

    /// <summary>
    /// Turns to other materials, and puts the picker's thumbs on a colour. The car does not change yet.
    /// </summary>
    public void Begin(PaintingType type, IReadOnlyList<Material> materials, Color start)
    {
        (paintingType, materialsToSet, colorToSet) = (type, materials, start);
        SetThumpPositions();
    }

    /// <summary>Puts the picker's thumbs on the colour that it starts from.</summary>
    void SetThumpPositions() => picker.Color = HsbColor.From(colorToSet);

    public void ApplyColor()
    {
        for (var index = 0; index < materialsToSet.Count; index++)
        {
            var material = materialsToSet[index];
            switch (paintingType)
            {
                case PaintingType.Paint or PaintingType.Metal:
                    material.Paint(color, softness, metallic);
                    break;
                case PaintingType.Vinyl:
                    material.OverlayColor = color;
                    break;
                default:
                    material.Color = color;
                    break;
            }
        }
    }
}
