/*
 * Adds short forms of common calls to GL. They work on whatever is bound and leave it so: the
 * attribute methods describe the array buffer bound last, and record it in the bound vertex array.
 * Hence a caller binds the vertex array, then the buffer, then sets attributes.
 */
namespace Kelvadi.Desktop.Rendering;

/// <summary>Runs of OpenGL calls that always go together.</summary>
internal static unsafe class GlShorthand
{
    extension(GL gl)
    {
        /// <summary>Gives a buffer new storage, so that it never has to wait for a draw that still reads the old.</summary>
        public void Fill<T>(
            BufferTargetARB target, uint buffer, ReadOnlySpan<T> items, BufferUsageARB usage = BufferUsageARB.StreamDraw)
            where T : unmanaged
        {
            gl.BindBuffer(target, buffer);
            fixed (T* first = items)
                gl.BufferData(target, (nuint)(items.Length * sizeof(T)), first, usage);
        }

        // Offset counts bytes from the start of a TVertex, whose size is the stride.
        public void FloatAttribute<TVertex>(uint index, int count, int offset) where TVertex : unmanaged
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, count, VertexAttribPointerType.Float, false, (uint)sizeof(TVertex), (void*)offset);
        }

        // As fractions, a byte of 255 reaches the shader as 1; otherwise it arrives as 255, which
        // suits indices.
        public void ByteAttribute<TVertex>(uint index, int offset, bool asFractions = true) where TVertex : unmanaged
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(
                index, 4, VertexAttribPointerType.UnsignedByte, asFractions, (uint)sizeof(TVertex), (void*)offset);
        }

        public void Switch(EnableCap feature, bool isOn)
        {
            if (isOn)
                gl.Enable(feature);
            else
                gl.Disable(feature);
        }

        // Affects the texture bound to the active unit.
        public void SetTextureOption(TextureParameterName option, GLEnum value) =>
            gl.TexParameter(TextureTarget.Texture2D, option, (int)value);
    }
}
