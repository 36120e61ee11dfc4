/*
 * Holds ready-made profiles that shape a body's sides, nose and tail from bottom to top. Each
 * array pairs with Levels by index, so its entry at index 6 is the inset at level 78. Bodies keep
 * a reference to the array they pick, so writing to an element would reshape each body that shares
 * it.
 */
namespace Wexlund.Art.Cars;

/// <summary>Cuts through a body: how far its skin is set in, in centimetres, at each level from sill to belt.</summary>
static class Sections
{
    /// <summary>
    /// These index Levels and the profiles alike: 1 is level 9, 6 is level 78 and 10 is level 100.
    /// </summary>
    public const int SillColumn = 1;
    public const int ShoulderColumn = 6;
    public const int BeltColumn = 10;

    // csharpier-ignore-start
    public static readonly float[] Levels =    [ 0,    9,    21,   36,   52,   66,   78,   86,   93,   98,   100];

    /// <summary>
    /// Zero marks the outermost level, here 78. A profile needs eleven values, since the Zip in
    /// Exhaust.Tip silently drops levels that have no partner.
    /// </summary>
    public static readonly float[] Sculpted =  [ 5,    1.2f, 3.8f, 3.2f, 1.8f, 0.9f, 0,    2.2f, 5.4f, 9.6f, 13.5f];
    public static readonly float[] Barrel =    [ 9,    5.5f, 3,    1.1f, 0.1f, 0,    0.8f, 2.8f, 6,    10.5f, 15];
    public static readonly float[] Slab =      [ 4,    1.5f, 1.6f, 0.8f, 0.2f, 0,    0,    1.8f, 3.4f, 5.6f, 8.5f];
    public static readonly float[] Chiselled = [ 2,    1,    6,    6.5f, 4.2f, 2,    0,    3.6f, 7.6f, 11.6f, 15];

    public static readonly float[] RoundNose = [ 5,    1.5f, 1.6f, 0.5f, 0,    1.2f, 3.5f, 6.5f, 10.5f, 15.5f, 20];
    public static readonly float[] BluntNose = [ 7,    2.5f, 1,    0,    0.8f, 1.4f, 2,    3,    4.8f, 7.6f, 11];
    public static readonly float[] SharkNose = [ 9,    7,    8,    6,    3.6f, 1.6f, 0,    0.8f, 2.6f, 5.6f, 9];
    public static readonly float[] WedgeNose = [ 2,    1.5f, 4,    4,    2,    0,    3,    7.5f, 13,   19,   24];

    public static readonly float[] HatchTail = [ 10,   5,    1.5f, 0,    2.8f, 4,    3.5f, 4.6f, 6.2f, 8.4f, 11];
    public static readonly float[] DuckTail =  [ 13,   8,    3,    0,    3,    5,    4.5f, 3.6f, 2,    2.4f, 6];
    public static readonly float[] RoundTail = [ 14,   8,    3.5f, 0.6f, 0,    1.2f, 3.4f, 6,    9.6f, 14,   19];
    public static readonly float[] Flat =      [ 4,    2,    1,    0.5f, 0.2f, 0,    0,    0.5f, 1.2f, 2.4f, 4.5f];
    public static readonly float[] CutTail =   [ 20,   16,   12,   8.5f, 6,    4,    2,    0.8f, 0,    0.8f, 4];
    // csharpier-ignore-end
}
