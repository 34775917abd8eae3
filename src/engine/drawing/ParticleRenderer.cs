namespace Drovanite.Engine;

public enum ParticleLook
{
    /// <summary>A round spot that fades to its edge.</summary>
    Dot,

    /// <summary>A streak along the particle's velocity.</summary>
    Spark,

    /// <summary>A solid rectangle that flutters as it turns.</summary>
    Confetti,
}

/// <summary>Shows the particles of its object's <see cref="ParticleSystem"/>, each facing the viewer.</summary>
public sealed class ParticleRenderer(ParticleLook look = ParticleLook.Dot, bool additive = false)
    : Renderer(new Material(additive ? Shader.Additive : Shader.Transparent))
{
    public ParticleLook Look => look;
    public bool IsAdditive => additive;

    /// <summary>On a canvas, drawn in place of the look.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>A label only: particles are drawn in their turn, like every renderer.</summary>
    public string SortingLayer { get; set; } = "Default";

    public ParticleSystem System => field ??= Require<ParticleSystem>();
}
