namespace Wexlund.Game.Progression;

/// <summary>A character's pose: repairing, fuelling, out of fuel, tired, or calling the tow truck.</summary>
public enum PosChar
{
    fix,
    gas,
    need,
    moi,
    truck,
}

/// <summary>The pictures of the three characters, each in the order of <see cref="PosChar"/>.</summary>
public sealed class ListImageCharacter(params IReadOnlyList<Sprite>[] sets)
{
    /// <summary>Any index but 1 and 2 gives the third character.</summary>
    public Sprite Get(int indexChar, PosChar pos) => sets[indexChar is 1 or 2 ? indexChar - 1 : 2][(int)pos];
}

/// <summary>Knows which character the player has chosen.</summary>
public sealed class DataCharManager : Component
{
    public static DataCharManager Instance => Run.Current.Registry.Get<DataCharManager>();

    public required ListImageCharacter dataChars { get; init; }

    /// <summary>From 1 to 3.</summary>
    public int indexChar => Saved.IndexChar.Value;

    public void SetIndexChar(int index) => Saved.IndexChar.Value = index;

    public Sprite GetImage(PosChar pos) => dataChars.Get(indexChar, pos);

    protected override void OnCreate() => Run.Registry.Set(this);
}

/// <summary>Shows the chosen character in an image.</summary>
public sealed class ImageChar : Component
{
    public required PosChar pos { get; init; }
    public required Image img { get; init; }

    protected override void OnEnable() => img.Sprite = DataCharManager.Instance.GetImage(pos);
}
