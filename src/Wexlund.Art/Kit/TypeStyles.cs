/*
 * Defines the text styles, with Headline, Figure and Strong copied in turn from Title, so they
 * inherit its font, capitals and line height. A change to Title reaches them all, and each must
 * stay below the one it copies.
 */
using Wexlund.Art.Drawing;

namespace Wexlund.Art.Kit;

/// <summary>The sizes and voices of text. Nothing is set smaller than 18.</summary>
public static class TypeStyles
{
    public static readonly TextStyle Title = new(Fonts.Heavy, 72f) { IsCapitals = true, LineHeight = 1.05f };
    public static readonly TextStyle Headline = Title with { Size = 56f };
    public static readonly TextStyle Figure = Title with { Size = 40f };
    public static readonly TextStyle Strong = Figure with { Size = 26f };
    public static readonly TextStyle Caption = new(Fonts.Bold, 19f) { IsCapitals = true, Tracking = 0.05f };
    public static readonly TextStyle Body = new(Fonts.Medium, 26f) { LineHeight = 1.42f };
    public static readonly TextStyle Note = new(Fonts.Medium, 20f) { LineHeight = 1.3f };
}
