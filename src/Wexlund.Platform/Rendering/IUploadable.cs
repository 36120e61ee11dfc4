namespace Wexlund.Platform.Rendering;

/// <summary>
/// Art that is built from a recipe, and that a graphics card can hold in its place: while the card has a copy, memory
/// need not keep one too.
/// </summary>
public interface IUploadable
{
    /// <summary>The bytes of its built form that are held in memory now.</summary>
    long BytesInMemory { get; }

    /// <summary>A card has a copy now, so the built form goes: anything that reads it later builds it again.</summary>
    void Uploaded();

    /// <summary>The card's copy is gone, so the next preparation builds it again.</summary>
    void Unloaded();
}
