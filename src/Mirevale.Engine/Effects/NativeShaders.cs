using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>
/// Builds a runtime effect's shader and hands it to a paint through the drawing library's own C calls, with no
/// managed wrapper. An animated effect needs a new shader every frame (its uniforms are fixed in the shader), and
/// each managed shader brought an object, its uniform data's object and a weak reference in the library's handle
/// table: most of an idle screen's garbage. The shader is a plain reference-counted pointer here.
/// </summary>
static unsafe partial class NativeShaders
{
    const string Library = "libSkiaSharp";

    /// <summary>A shader of the effect with these uniform bytes and children (in the program's order); the caller owns it.</summary>
    public static IntPtr Make(SKRuntimeEffect effect, ReadOnlySpan<byte> uniforms, ReadOnlySpan<IntPtr> children, SKMatrix matrix)
    {
        IntPtr data;
        fixed (byte* u = uniforms)
            data = sk_data_new_with_copy(u, uniforms.Length);
        try
        {
            fixed (IntPtr* c = children)
                return sk_runtimeeffect_make_shader(effect.Handle, data, c, children.Length, &matrix);
        }
        finally
        {
            // The shader holds its own reference to the data.
            sk_data_unref(data);
        }
    }

    /// <summary>Where the effect's uniform number <paramref name="index"/> starts in its uniform data, in bytes.</summary>
    public static int UniformOffset(SKRuntimeEffect effect, int index)
    {
        UniformInfo info;
        sk_runtimeeffect_get_uniform_from_index(effect.Handle, index, &info);
        return (int)info.Offset;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct UniformInfo
    {
        public IntPtr Name;
        public nint NameLength;
        public nint Offset;
        public int Type;
        public int Count;
        public int Flags;
    }

    public static void Release(ref IntPtr shader)
    {
        if (shader != IntPtr.Zero)
            sk_shader_unref(shader);
        shader = IntPtr.Zero;
    }

    /// <summary>Draws a rectangle with the paint wearing the shader, and gives the paint back its own.</summary>
    public static void DrawRect(SKCanvas canvas, SKRect rect, SKPaint paint, IntPtr shader)
    {
        var old = sk_paint_get_shader(paint.Handle);
        sk_paint_set_shader(paint.Handle, shader);
        try
        {
            canvas.DrawRect(rect, paint);
        }
        finally
        {
            sk_paint_set_shader(paint.Handle, old);
            if (old != IntPtr.Zero)
                sk_shader_unref(old);
        }
    }

    [LibraryImport(Library)]
    private static partial IntPtr sk_data_new_with_copy(void* src, nint length);

    [LibraryImport(Library)]
    private static partial void sk_runtimeeffect_get_uniform_from_index(IntPtr effect, int index, UniformInfo* info);

    [LibraryImport(Library)]
    private static partial void sk_data_unref(IntPtr data);

    [LibraryImport(Library)]
    private static partial IntPtr sk_runtimeeffect_make_shader(IntPtr effect, IntPtr uniforms, IntPtr* children, nint childCount, SKMatrix* localMatrix);

    [LibraryImport(Library)]
    private static partial void sk_shader_unref(IntPtr shader);

    [LibraryImport(Library)]
    private static partial IntPtr sk_paint_get_shader(IntPtr paint);

    [LibraryImport(Library)]
    private static partial void sk_paint_set_shader(IntPtr paint, IntPtr shader);
}
