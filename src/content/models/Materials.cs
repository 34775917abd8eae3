namespace Drovanite.Content;

public static class Materials
{
    /// <summary>A new material that multiplies its mesh's colours, so that one white mesh serves for lights of any colour.</summary>
    public static Material Tinted(Shader shader, Color color)
    {
        var material = new Material(shader);
        material.SetColor("_MultColor", color);
        return material;
    }
}
