namespace Game.Screens;

/// <summary>Switches its object's mesh between the shader it woke with and another.</summary>
public sealed class ShaderSwap : Component
{
    public required Shader swap;

    Shader _orig = null!;

    public MeshRenderer Renderer { get; private set; } = null!;
    public Shader CurrentShader => Renderer.Material.Shader;

    public bool Swapped
    {
        get => CurrentShader != _orig;
        set => Renderer.Material.Shader = value ? swap : _orig;
    }

    protected override void OnWake()
    {
        Renderer = Require<MeshRenderer>();
        _orig = CurrentShader;
    }
}
