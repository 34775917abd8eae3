namespace Game.Screens;

/// <summary>Changes the materials of a whole model at once. Particles are left out, and so are renderers added after it woke.</summary>
public sealed class MaterialCollector : Component
{
    Material[]? _materials;
    Renderer[]? _renders;

    /// <summary>Collected on waking, or sooner for a neighbour that wakes first.</summary>
    public Renderer[] Renders => _renders ??= GetRenders();

    /// <summary>The renderers' own copies, made on first use.</summary>
    public Material[] Materials => _materials ??= Array.ConvertAll(Renders, renderer => renderer.Material);

    public Renderer[] GetRenders() =>
        Array.FindAll(SceneObject.GetAllInChildren<Renderer>(includeInactive: true), renderer => renderer.Get<ParticleSystem>() is null);

    public MaterialCollector SetShader(Shader shader)
    {
        foreach (var material in Materials) material.Shader = shader;
        return this;
    }

    public MaterialCollector SetFloat(string name, float value)
    {
        foreach (var material in Materials) material.SetFloat(name, value);
        return this;
    }

    public MaterialCollector SetColor(string name, Color value)
    {
        foreach (var material in Materials) material.SetColor(name, value);
        return this;
    }

    protected override void OnWake() => _renders = GetRenders();
}
