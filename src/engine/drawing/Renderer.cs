namespace Drovanite.Engine;

/// <summary>
/// Something drawn with a material, while it is running. Under a <see cref="Canvas"/> it is drawn in its turn in the hierarchy,
/// without perspective, and obeys masks and group alpha; anywhere else it is part of the world that cameras see.
/// </summary>
public abstract class Renderer(Material material) : Component
{
    bool _ownsMaterial;

    /// <summary>The material in use, which other renderers may share. Read it; change <see cref="Material"/>.</summary>
    public Material SharedMaterial { get; private set; } = material;

    /// <summary>This renderer's own copy, made on first use.</summary>
    public Material Material
    {
        get
        {
            if (!_ownsMaterial) (SharedMaterial, _ownsMaterial) = (SharedMaterial.Copy(), true);
            return SharedMaterial;
        }

        set => (SharedMaterial, _ownsMaterial) = (value, false);
    }

    /// <summary>Values for this renderer alone, which hold over its material's.</summary>
    public ShaderProperties Properties { get; } = new();
}

public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer(material)
{
    public MeshRenderer(Mesh mesh) : this(mesh, new Material(Shader.Lit)) { }

    public Mesh Mesh { get; set; } = mesh;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.ToWorld);
}
