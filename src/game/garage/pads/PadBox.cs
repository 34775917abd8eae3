namespace Game;

/// <summary>The crate's model on a pad.</summary>
public sealed class PadBox : Component
{
    /// <summary>One for each crate style, from the basic one on.</summary>
    public required IReadOnlyList<Palette> textures;

    public required MeshRenderer lid;
    public required MeshRenderer body;

    public void SetTier(int tier) => lid.Material.MainTexture = body.Material.MainTexture = textures[tier];
}
