using System;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Vector2 = System.Numerics.Vector2;

namespace KitchenPlay.Desktop;

/// <summary>
/// Plain textured quads, written straight into a vertex buffer of its own and sent to the GPU with one draw per run
/// of one texture, instead of one native call per quad; drawn with raylib's default shader and matrices, so they
/// look as raylib would draw them. Anything drawn through raylib meanwhile must come after a <see cref="Flush"/>,
/// which first sends raylib's own queued draws, so the screen keeps the order of the calls. Without vertex arrays
/// (<see cref="Available"/> false) nothing is batched.
/// </summary>
public sealed unsafe class SpriteBatch : IDisposable
{
    public const int MaxQuads = 8192;

    const int GlUnsignedByte = 0x1401;
    const int GlFloat = 0x1406;

    // x, y, u, v as floats, then the colour as four bytes.
    const int Stride = 20;

    readonly uint[] runTextures = new uint[64];
    readonly int[] runStarts = new int[64];
    byte* vertices;
    uint vao;
    uint vbo;
    uint ebo;
    int quads;
    int runs;
    bool tried;

    /// <summary>Quads sent so far (for the benchmark).</summary>
    public long Sent { get; private set; }

    /// <summary>Whether the GPU buffers could be made; they are made on first use, in the window's context.</summary>
    public bool Available
    {
        get
        {
            if (!tried)
            {
                tried = true;
                Create();
            }

            return vao != 0;
        }
    }

    /// <summary>
    /// Queues a quad by its window corners; (u0, v0) is the texture point at the top-left corner, (u1, v1) the one at
    /// the bottom-right, in 0..1 of the texture. Call only when <see cref="Available"/>.
    /// </summary>
    public void Add(uint texture, Vector2 topLeft, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight,
        float u0, float v0, float u1, float v1, Color color)
    {
        if (quads == MaxQuads || (runs == runTextures.Length && runTextures[runs - 1] != texture))
        {
            Flush();
        }

        if (runs == 0 || runTextures[runs - 1] != texture)
        {
            runTextures[runs] = texture;
            runStarts[runs] = quads;
            runs++;
        }

        var rgba = color.R | ((uint)color.G << 8) | ((uint)color.B << 16) | ((uint)color.A << 24);
        var v = (float*)(vertices + (quads * 4 * Stride));
        Vertex(v, topLeft, u0, v0, rgba);
        Vertex(v + 5, bottomLeft, u0, v1, rgba);
        Vertex(v + 10, bottomRight, u1, v1, rgba);
        Vertex(v + 15, topRight, u1, v0, rgba);
        quads++;
    }

    /// <summary>Draws what is queued, after raylib's own queued draws.</summary>
    public void Flush()
    {
        if (quads == 0)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        var locs = Rlgl.GetShaderLocsDefault();
        Rlgl.EnableShader(Rlgl.GetShaderIdDefault());
        Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixMvp], Matrix4x4.Multiply(Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview()));
        var white = Vector4.One;
        Rlgl.SetUniform(locs[(int)ShaderLocationIndex.ColorDiffuse], &white, (int)ShaderUniformDataType.Vec4, 1);
        var unit = 0;
        Rlgl.SetUniform(locs[(int)ShaderLocationIndex.MapAlbedo], &unit, (int)ShaderUniformDataType.Int, 1);
        Rlgl.EnableVertexArray(vao);
        Rlgl.UpdateVertexBuffer(vbo, vertices, quads * 4 * Stride, 0);
        Rlgl.ActiveTextureSlot(0);
        for (var r = 0; r < runs; r++)
        {
            var end = r + 1 < runs ? runStarts[r + 1] : quads;
            Rlgl.EnableTexture(runTextures[r]);
            Rlgl.DrawVertexArrayElements(runStarts[r] * 6, (end - runStarts[r]) * 6, null);
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Sent += quads;
        quads = 0;
        runs = 0;
    }

    public void Dispose()
    {
        if (vao != 0)
        {
            Rlgl.UnloadVertexArray(vao);
            Rlgl.UnloadVertexBuffer(vbo);
            Rlgl.UnloadVertexBuffer(ebo);
            vao = 0;
        }

        if (vertices != null)
        {
            NativeMemory.Free(vertices);
            vertices = null;
        }
    }

    static void Vertex(float* v, Vector2 at, float u, float t, uint rgba)
    {
        v[0] = at.X;
        v[1] = at.Y;
        v[2] = u;
        v[3] = t;
        *(uint*)(v + 4) = rgba;
    }

    void Create()
    {
        var array = Rlgl.LoadVertexArray();
        if (array == 0)
        {
            return;
        }

        vertices = (byte*)NativeMemory.AllocZeroed((nuint)(MaxQuads * 4 * Stride));
        var indices = (ushort*)NativeMemory.Alloc((nuint)(MaxQuads * 6 * sizeof(ushort)));
        try
        {
            // Two triangles a quad: top-left, bottom-left, bottom-right and top-left, bottom-right, top-right.
            for (var q = 0; q < MaxQuads; q++)
            {
                var first = (ushort)(q * 4);
                var i = indices + (q * 6);
                i[0] = first;
                i[1] = (ushort)(first + 1);
                i[2] = (ushort)(first + 2);
                i[3] = first;
                i[4] = (ushort)(first + 2);
                i[5] = (ushort)(first + 3);
            }

            var locs = Rlgl.GetShaderLocsDefault();
            Rlgl.EnableVertexArray(array);
            vbo = Rlgl.LoadVertexBuffer(vertices, MaxQuads * 4 * Stride, true);
            Attribute((uint)locs[(int)ShaderLocationIndex.VertexPosition], 2, GlFloat, false, 0);
            Attribute((uint)locs[(int)ShaderLocationIndex.VertexTexcoord01], 2, GlFloat, false, 8);
            Attribute((uint)locs[(int)ShaderLocationIndex.VertexColor], 4, GlUnsignedByte, true, 16);
            ebo = Rlgl.LoadVertexBufferElement(indices, MaxQuads * 6 * sizeof(ushort), false);
            Rlgl.DisableVertexArray();
            vao = array;
        }
        finally
        {
            NativeMemory.Free(indices);
        }
    }

    static void Attribute(uint index, int size, int type, bool normalized, int offset)
    {
        Rlgl.SetVertexAttribute(index, size, type, normalized, Stride, offset);
        Rlgl.EnableVertexAttribute(index);
    }
}
