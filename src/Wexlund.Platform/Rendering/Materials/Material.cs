namespace Wexlund.Platform.Rendering;

/// <summary>
/// How a mesh looks, beyond what its vertices say. Unlike a mesh or a picture it changes, so it belongs to one run.
/// </summary>
public sealed class Material(string name, Shading shading = Shading.Lit)
{
    public string Name { get; set; } = name;
    public Shading Shading { get; } = shading;

    /// <summary>"_Color" and "_MainColor".</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>"_OverlayColor": the tint of the vinyl, and by its alpha how much of it shows.</summary>
    public Color OverlayColor { get; set; } = Color.White;

    static int textureChanges;

    /// <summary>"_MainTex": the picture or, on paint, the vinyl.</summary>
    public Texture? Texture
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Interlocked.Increment(ref textureChanges);
            }
        }
    }

    /// <summary>Counts the times that any material was given another texture, in any run.</summary>
    public static int TextureChanges => Volatile.Read(ref textureChanges);

    /// <summary>Shifts the picture, in its own widths and heights.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>"_Metallic", from 0 to 1.</summary>
    public float Metallic { get; set; }

    /// <summary>
    /// "_Glossiness", "_ReflectionGlossiness" and "_ReflectStrength1": from 0 (matte) to 1 (polished).
    /// </summary>
    public float Gloss { get; set; } = 0.85f;

    /// <summary>"_Intensity": scales the glow of its surfaces, or the whole of an additive material.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>"_Alpha": fades a material that is see-through, or a projected shadow.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>"_Cube": what it mirrors, where that is not the surroundings of the scene.</summary>
    public Surroundings? Reflection { get; set; }

    public Material Clone() => (Material)MemberwiseClone();

    public Color GetColor(string property) =>
        property switch
        {
            "_Color" or "_MainColor" => Color,
            "_OverlayColor" => OverlayColor,
            _ => throw Unknown(property),
        };

    public void SetColor(string property, Color value) =>
        _ = property switch
        {
            "_Color" or "_MainColor" => Color = value,
            "_OverlayColor" => OverlayColor = value,
            _ => throw Unknown(property),
        };

    public float GetFloat(string property) =>
        property switch
        {
            "_Glossiness" or "_ReflectionGlossiness" or "_ReflectStrength1" => Gloss,
            "_Metallic" => Metallic,
            "_Intensity" => Intensity,
            "_Alpha" => Alpha,
            _ => throw Unknown(property),
        };

    public void SetFloat(string property, float value) =>
        _ = property switch
        {
            "_Glossiness" or "_ReflectionGlossiness" or "_ReflectStrength1" => Gloss = value,
            "_Metallic" => Metallic = value,
            "_Intensity" => Intensity = value,
            "_Alpha" => Alpha = value,
            _ => throw Unknown(property),
        };

    public void SetTexture(string property, Texture? value) =>
        Texture = property == "_MainTex" ? value : throw Unknown(property);

    public override string ToString() => Name;

    ArgumentException Unknown(string property) =>
        new($"The material {Name} has no property {property} of that type.", nameof(property));
}
