/*
 * Copies the picker's colour to the material only when SetColor is called, so a later pick waits
 * for the next call.
 */
using Wexlund.Game.Garage;

namespace Wexlund.Game.Core;

#pragma warning disable CS8981 // The name is all in lower case, which the compiler would rather keep for keywords.
/// <summary>Tries a picked colour on a material.</summary>
public sealed class testcolorsetter : Component
{
    public required Material mat { get; init; }
    public required ColorPicker colorPicker { get; init; }

    public void SetColor() => mat.Color = colorPicker.Color.ToColor();
}
