/*
 * Uploads a mesh's vertices once, when constructed, and records their layout in a vertex array, so
 * that Draw needs only to bind and draw until Dispose frees both.
 */
using Silk.NET.OpenGL;

namespace Drovanite.Desktop;

/// <summary>A mesh's vertices, held by the graphics driver.</summary>
sealed unsafe class MeshBuffer : ICached
{
    const uint SwatchAttribute = 4;

    readonly GL _gl;
    readonly uint _layout;
    readonly uint _vertices;
    readonly uint _count;

    public MeshBuffer(GL gl, Mesh mesh)
    {
        (_gl, _count) = (gl, (uint)mesh.Vertices.Length);
        gl.BindVertexArray(_layout = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices = gl.GenBuffer());
        gl.BufferData(GLEnum.ArrayBuffer, mesh.Vertices, GLEnum.StaticDraw);
        gl.FloatAttributes(sizeof(Vertex), 3, 3, 4, 1);
        gl.EnableVertexAttribArray(SwatchAttribute);
        gl.VertexAttribIPointer(SwatchAttribute, 1, GLEnum.Int, (uint)sizeof(Vertex), (void*)(sizeof(Vertex) - sizeof(Swatch)));
    }

    public long Bytes => _count * sizeof(Vertex);

    public void Draw()
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, _count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
    }
}
