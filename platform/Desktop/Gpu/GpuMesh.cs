using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _indexCount) = (gl, (uint)mesh.Indices.Length);
        (_vertexArray, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, MemoryMarshal.AsBytes(mesh.Vertices), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        // The fields of a vertex, in order: position, normal, colour, coat.
        Attribute(0, 3, VertexAttribPointerType.Float, offset: 0);
        Attribute(1, 3, VertexAttribPointerType.Float, offset: 12);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, offset: 24);
        Attribute(3, 1, VertexAttribPointerType.Int, offset: 28);
    }

    public void Draw()
    {
        _gl.BindVertexArray(_vertexArray);
        _gl.DrawElements(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Attribute(uint index, int count, VertexAttribPointerType type, int offset)
    {
        _gl.EnableVertexAttribArray(index);
        _gl.VertexAttribPointer(index, count, type, type == VertexAttribPointerType.UnsignedByte, (uint)sizeof(Vertex), (void*)offset);
    }
}
