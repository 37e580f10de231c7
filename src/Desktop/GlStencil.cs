using System;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>
/// The few OpenGL stencil calls that raylib does not wrap, taken from the GL loader inside raylib's own library
/// (its exported glad pointers), so they reach the same context raylib draws with.
/// </summary>
public sealed unsafe class GlStencil
{
    public const int StencilTest = 0x0B90;
    public const int Always = 0x0207;
    public const int Equal = 0x0202;
    public const int NotEqual = 0x0205;
    public const int Keep = 0x1E00;
    public const int Replace = 0x1E01;
    public const int StencilBufferBit = 0x00000400;

    const int Framebuffer = 0x8D40;
    const int StencilAttachment = 0x1802;
    const int StencilSize = 0x8217;

    readonly delegate* unmanaged<int, void> enable;
    readonly delegate* unmanaged<int, void> disable;
    readonly delegate* unmanaged<int, int, uint, void> stencilFunc;
    readonly delegate* unmanaged<int, int, int, void> stencilOp;
    readonly delegate* unmanaged<uint, void> stencilMask;
    readonly delegate* unmanaged<int, void> clearStencil;
    readonly delegate* unmanaged<uint, void> clear;

    GlStencil(IntPtr[] f)
    {
        enable = (delegate* unmanaged<int, void>)f[0];
        disable = (delegate* unmanaged<int, void>)f[1];
        stencilFunc = (delegate* unmanaged<int, int, uint, void>)f[2];
        stencilOp = (delegate* unmanaged<int, int, int, void>)f[3];
        stencilMask = (delegate* unmanaged<uint, void>)f[4];
        clearStencil = (delegate* unmanaged<int, void>)f[5];
        clear = (delegate* unmanaged<uint, void>)f[6];
    }

    /// <summary>Bits of stencil in the window's framebuffer (0 when there is none or it cannot be asked).</summary>
    public int Bits { get; private init; }

    /// <summary>The stencil calls, or null (with the reason) when the window has no stencil buffer; needs an open window.</summary>
    public static GlStencil? TryLoad(out string? problem)
    {
        problem = null;
        IntPtr library;
        try
        {
            library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        }
        catch (DllNotFoundException e)
        {
            problem = "raylib's library could not be opened for its GL functions: " + e.Message;
            return null;
        }

        string[] names =
        [
            "glad_glEnable", "glad_glDisable", "glad_glStencilFunc", "glad_glStencilOp", "glad_glStencilMask",
            "glad_glClearStencil", "glad_glClear", "glad_glGetFramebufferAttachmentParameteriv", "glad_glGetError",
        ];
        var pointers = new IntPtr[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            if (!NativeLibrary.TryGetExport(library, names[i], out var slot) || (pointers[i] = *(IntPtr*)slot) == IntPtr.Zero)
            {
                problem = $"raylib's library has no usable {names[i]}.";
                return null;
            }
        }

        var getError = (delegate* unmanaged<int>)pointers[8];
        while (getError() != 0)
        {
        }

        var bits = 0;
        ((delegate* unmanaged<int, int, int, int*, void>)pointers[7])(Framebuffer, StencilAttachment, StencilSize, &bits);
        if (getError() != 0 || bits <= 0)
        {
            problem = "the window has no stencil buffer.";
            return null;
        }

        return new GlStencil(pointers) { Bits = bits };
    }

    public void Enable() => enable(StencilTest);

    public void Disable() => disable(StencilTest);

    public void Func(int function, int reference, uint mask) => stencilFunc(function, reference, mask);

    public void Op(int stencilFail, int depthFail, int pass) => stencilOp(stencilFail, depthFail, pass);

    public void WriteMask(uint mask) => stencilMask(mask);

    /// <summary>Clears the stencil bits of the current write mask to 0 (within the scissor).</summary>
    public void ClearMasked()
    {
        clearStencil(0);
        clear(StencilBufferBit);
    }
}
