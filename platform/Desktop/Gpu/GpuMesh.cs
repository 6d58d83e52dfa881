/*
 * Copies a mesh's vertices and indices into buffers on the graphics card once, then draws them as
 * often as asked. The constructor records the buffers and the vertex layout in a vertex array, so
 * Draw has only to bind that array. The calls need the GL context to be current, disposal
 * included.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>The slots through which a vertex's fields reach the shaders.</summary>
internal enum VertexInput { Position, Normal, Color, ColorMode }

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
        // The vertex array remembers this binding, so it has to be made while that array is bound;
        // Draw relies on it.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        // A vertex's fields lie one after another, in this order.
        int offset = 0;
        void Next(VertexInput input, int count, VertexAttribPointerType type, int bytesEach)
        {
            // Colour bytes from 0 to 255 reach the shader as 0 to 1. The colour mode becomes a
            // float unscaled, so 2 arrives as 2.0.
            bool scalesToOne = type == VertexAttribPointerType.UnsignedByte;
            gl.EnableVertexAttribArray((uint)input);
            gl.VertexAttribPointer((uint)input, count, type, scalesToOne, (uint)sizeof(Vertex), (void*)offset);
            offset += count * bytesEach;
        }

        // The offsets come out as 0, 12, 24 and 28 bytes; a change to the fields of Vertex has to
        // be repeated here.
        Next(VertexInput.Position, count: 3, VertexAttribPointerType.Float, sizeof(float));
        Next(VertexInput.Normal, count: 3, VertexAttribPointerType.Float, sizeof(float));
        Next(VertexInput.Color, count: 4, VertexAttribPointerType.UnsignedByte, sizeof(byte));
        Next(VertexInput.ColorMode, count: 1, VertexAttribPointerType.Int, sizeof(ColorMode));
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
}
